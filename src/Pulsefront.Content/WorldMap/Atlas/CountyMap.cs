using System.Collections.Immutable;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>A group of states, and where a game that picks it begins.</summary>
/// <param name="StartDot">The number of the start state's part that holds the first particle.</param>
/// <param name="TutorialDot">The number of the part that the tutorial connects it to.</param>
public sealed record CountyMap(
    string Name,
    Vector2 Label,
    string StartState,
    int StartDot,
    int TutorialDot,
    ImmutableArray<CountyMap.Border> Borders,
    ImmutableArray<StateMap> States,
    Shape Outline)
{
    public string TextKey => $"Region.{char.ToUpperInvariant(Name[0])}{Name[1..]}";

    /// <summary>A neighbouring county and the middle of the border with it.</summary>
    public sealed record Border(string County, Vector2 Middle);
}

using System.Collections.Immutable;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>One state: its outline, the states it borders by land, and the parts it is cut into.</summary>
public sealed record StateMap(
    string Name,
    Terrain Terrain,
    Vector2 Label,
    ImmutableArray<string> Neighbours,
    ImmutableArray<PartMap> Parts,
    Shape Outline)
{
    public string TextKey => $"State.{Name}";
}

using System.Collections.Immutable;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The map game's country. Every list is in map order, which is part of the saved keys.</summary>
/// <param name="FullyColoredPercent">The painted share that every part's <see cref="PartMap.Radius"/> reaches.</param>
public sealed record CountryMap(string Name, float FullyColoredPercent, ImmutableArray<CountyMap> Counties, SceneryMap Scenery)
{
    public ImmutableArray<StateMap> States { get; } = [.. Counties.SelectMany(county => county.States)];

    /// <summary>Indexed by <see cref="PartMap.Number"/>.</summary>
    public ImmutableArray<PartMap> Parts { get; } =
        [.. Counties.SelectMany(county => county.States).SelectMany(state => state.Parts)];

    public StateMap State(string name) => States.First(state => state.Name == name);
}

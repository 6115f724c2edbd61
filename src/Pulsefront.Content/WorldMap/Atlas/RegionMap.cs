using System.Collections.Immutable;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The ground of one level.</summary>
/// <param name="Label">The point that lies deepest inside.</param>
/// <param name="Spots">Evenly spread places for safe zones and the bonus area, roomiest first.</param>
public sealed record RegionMap(string Name, Climate Climate, Vector2 Label, ImmutableArray<RegionMap.Spot> Spots, Shape Outline)
{
    /// <summary>A place inside the region and its distance from the outline.</summary>
    public sealed record Spot(Vector2 Point, float Room);
}

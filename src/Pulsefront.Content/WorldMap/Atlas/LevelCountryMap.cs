using System.Collections.Immutable;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>A country of the level mode, centred on the origin, with its regions in play order.</summary>
public sealed record LevelCountryMap(string Name, ImmutableArray<RegionMap> Regions, SceneryMap Scenery);

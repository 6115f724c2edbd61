using Pulsefront.Content.WorldMap.Atlas;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>How hard a region's level is.</summary>
/// <param name="Share">The painted share that wins.</param>
internal sealed record RegionPlan(float Seconds, float Share, int SafeZones, bool HasBonusArea)
{
    public static RegionPlan Of(RegionMap region) => region.Name switch
    {
        "Utah" => new(75, 0.75f, SafeZones: 0, HasBonusArea: false),
        "Arizona" => new(75, 0.8f, SafeZones: 0, HasBonusArea: true),
        "Idaho" => new(75, 0.8f, SafeZones: 1, HasBonusArea: false),
        "Nevada" => new(75, 0.85f, SafeZones: 1, HasBonusArea: true),
        "California" => new(70, 0.85f, SafeZones: 2, HasBonusArea: true),
        "Germany" => new(70, 0.85f, SafeZones: 2, HasBonusArea: true),
        "Spain" => new(70, 0.85f, SafeZones: 2, HasBonusArea: true),
        "UnitedKingdom" => new(60, 0.9f, SafeZones: 2, HasBonusArea: false),
        "France" => new(75, 0.9f, SafeZones: 3, HasBonusArea: true),
        _ => throw new ArgumentException($"{region.Name} has no plan.", nameof(region)),
    };
}

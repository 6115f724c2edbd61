using Pulsefront.Content.WorldMap.Atlas;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>How hard a region's level is.</summary>
/// <param name="Share">The painted share that wins.</param>
/// <param name="ParticleSize">Below 1, particles and their circles are smaller, and so the region is larger.</param>
internal sealed record RegionPlan(float Seconds, float Share, float ParticleSize, int SafeZones, bool HasBonusArea)
{
    public static RegionPlan Of(RegionMap region) => region.Name switch
    {
        "Utah" => new(90, 0.75f, ParticleSize: 1, SafeZones: 0, HasBonusArea: false),
        "Arizona" => new(90, 0.8f, ParticleSize: 1, SafeZones: 0, HasBonusArea: true),
        "Idaho" => new(85, 0.85f, ParticleSize: 0.9f, SafeZones: 1, HasBonusArea: false),
        "Nevada" => new(85, 0.85f, ParticleSize: 0.9f, SafeZones: 1, HasBonusArea: true),
        "California" => new(80, 0.9f, ParticleSize: 0.85f, SafeZones: 2, HasBonusArea: true),
        "Germany" => new(85, 0.88f, ParticleSize: 0.9f, SafeZones: 2, HasBonusArea: true),
        "Spain" => new(80, 0.9f, ParticleSize: 0.85f, SafeZones: 2, HasBonusArea: true),
        "UnitedKingdom" => new(75, 0.9f, ParticleSize: 0.8f, SafeZones: 2, HasBonusArea: false),
        "France" => new(80, 0.92f, ParticleSize: 0.8f, SafeZones: 3, HasBonusArea: true),
        _ => throw new ArgumentException($"{region.Name} has no plan.", nameof(region)),
    };
}

using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>The kind that gets by in any climate, and is best at getting into safe zones.</summary>
public sealed class Parasite(VirusParts parts) : DragableVirus(parts)
{
    public override ParticleType Kind => ParticleType.Parasite;

    protected override float ProductivityIn(CountryRegionInformation.ClimatType climate, float resistance) =>
        (1 - PerformanceDrop) * resistance;
}

/*
 * Gives bacteria their climate factor: with a drop of 0.4 and a resistance of 0.5, the cold yields
 * 0.6 * 0.5 = 0.3, while elsewhere the resistance passes through unchanged.
 */
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>The kind that suffers in the cold.</summary>
public sealed class Bakteria(VirusParts parts) : DragableVirus(parts)
{
    public override ParticleType Kind => ParticleType.Bacteria;

    protected override float ProductivityIn(CountryRegionInformation.ClimatType climate, float resistance) =>
        climate == CountryRegionInformation.ClimatType.Cold ? (1 - PerformanceDrop) * resistance : resistance;
}

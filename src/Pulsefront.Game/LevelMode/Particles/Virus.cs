/*
 * Gives this kind its climate rule, by which PerformanceDrop lowers its productivity in hot
 * regions only.
 */
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>The kind that suffers in the heat.</summary>
public sealed class Virus(VirusParts parts) : DragableVirus(parts)
{
    public override ParticleType Kind => ParticleType.Virus;

    /// <summary>
    /// A drop of 0.25 turns a resistance of 0.8 into 0.6 in the heat.
    /// </summary>
    protected override float ProductivityIn(CountryRegionInformation.ClimatType climate, float resistance) =>
        climate == CountryRegionInformation.ClimatType.Hot ? (1 - PerformanceDrop) * resistance : resistance;
}

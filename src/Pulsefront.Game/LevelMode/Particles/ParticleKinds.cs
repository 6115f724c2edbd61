using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>What can be said of a kind without a particle of it at hand.</summary>
public static class ParticleKinds
{
    extension(ParticleType kind)
    {
        /// <summary>0 where the kind is not effective, else 1.</summary>
        public int GetEfficiencyLevel(CountryRegionInformation.ClimatType climatType) => (kind, climatType) switch
        {
            (ParticleType.Virus, CountryRegionInformation.ClimatType.Hot) => 0,
            (ParticleType.Bacteria, CountryRegionInformation.ClimatType.Cold) => 0,
            _ => 1,
        };

        public ParticleUpgrade GetUpgradeForVirus(IEnumerable<ParticleUpgrade> particleUpgrades) =>
            particleUpgrades.First(tree => tree.ParticleType == kind);
    }
}

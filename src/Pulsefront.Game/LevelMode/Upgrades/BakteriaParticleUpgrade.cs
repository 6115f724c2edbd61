namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>The tree of the bacteria.</summary>
public sealed class BakteriaParticleUpgrade : ParticleUpgrade
{
    public override ParticleType ParticleType => ParticleType.Bacteria;
}

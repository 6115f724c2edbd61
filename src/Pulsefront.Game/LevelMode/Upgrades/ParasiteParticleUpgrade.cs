namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>The tree of the parasites.</summary>
public sealed class ParasiteParticleUpgrade : ParticleUpgrade
{
    public override ParticleType ParticleType => ParticleType.Parasite;
}

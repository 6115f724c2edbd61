namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>The tree of the viruses.</summary>
public sealed class VirusParticleUpgrade : ParticleUpgrade
{
    public override ParticleType ParticleType => ParticleType.Virus;
}

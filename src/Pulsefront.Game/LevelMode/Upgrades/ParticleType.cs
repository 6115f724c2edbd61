namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>The kind of particle that a stat line or a picture belongs to.</summary>
public enum ParticleType
{
    Virus,
    Parasite,
    Bacteria,
    General,
}

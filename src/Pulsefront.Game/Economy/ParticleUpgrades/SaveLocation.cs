namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>Which particle an upgrade's saved level belongs to.</summary>
internal readonly record struct SaveLocation(string CountryName, string VirusName)
{
    public string KeyOf(string saveName) => $"{saveName}_{CountryName}_{VirusName}";
}

using Pulsefront.Game.Economy.Upgrades;

namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>One of the three things that a particle's level raises, saved under the particle's name.</summary>
public abstract class VirusUpgrade<T> : LinearUpgrade<T> where T : struct
{
    private SaveLocation _location;

    public override string SaveName => _location.KeyOf(base.SaveName);
    public override int StepUpgrade => 1;
    public override bool SaveAfterUpgrade => false;

    /// <summary>What the levels have added to the default.</summary>
    protected T LinearPart => base.Value;

    public void SetSaveLocation(string countryName, string virusName)
    {
        _location = new SaveLocation(countryName, virusName);
        LoadData();
    }
}

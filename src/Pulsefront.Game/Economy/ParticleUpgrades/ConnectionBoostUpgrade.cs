using Pulsefront.Game.Economy.Upgrades;

namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>What a particle gains from its connections; the level is their number.</summary>
public abstract class ConnectionBoostUpgrade<T> : UpgradableBase<T> where T : struct
{
    private SaveLocation _location;

    /// <summary>The share of the default that each connection adds.</summary>
    public float DefaultPercent { get; init; } = 0.05f;

    public override string SaveName => _location.KeyOf(base.SaveName);

    protected T DefaultValue { get; private set; }

    public void Init(string countryName, string virusName)
    {
        _location = new SaveLocation(countryName, virusName);
        LoadData();
    }

    public void SetDefaultValue(T defaultValue) => DefaultValue = defaultValue;

    public T GetValue(T defaultValue)
    {
        SetDefaultValue(defaultValue);
        return Value;
    }
}

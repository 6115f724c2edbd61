using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.RemoteSettings.Records;

namespace Pulsefront.Game.Economy.CountryUpgrades;

/// <summary>An upgrade that is bought with gold and saved per country. Nothing in the game reads its value.</summary>
public abstract class CountryUpgrade<T>(Func<CountryUpgradesEconomy, GrowthCurve> cost) : LinearUpgrade<T>, ICountryUpgrade
    where T : struct
{
    private readonly GameSettingValue<GrowthCurve> _cost =
        new(settings => cost(settings.Gameplay_Settings.countryUpgradesEconomy));
    private T _defaultValue;
    private string _countryName = "";

    public override string SaveName => $"{base.SaveName}_{_countryName}";
    public override T DefaultValue => _defaultValue;
    public override float IncreaseStep => 0.05f;
    public override int StepUpgrade => 1;

    public string Name => SaveName;
    public BigInteger Price => UpgradeCalculator.GetProgressionPrice(_cost.Value, CurrentLevel, RoundType.Less);

    public void Init(string countryName)
    {
        _countryName = countryName;
        LoadData();
    }

    public void SetDefaultValue(T defaultValue) => _defaultValue = defaultValue;

    public T GetValue(T defaultValue)
    {
        SetDefaultValue(defaultValue);
        return Value;
    }
}

/// <summary>A share of an income.</summary>
public sealed class CountyIncomeUpgrade() : CountryUpgrade<BigInteger>(economy => economy.revenueUpgradeCost)
{
    public float IncreaseAdditionValue => IncreaseStep;
}

/// <summary>A share of a pulse speed.</summary>
public sealed class CountrySpeedUpgrade() : CountryUpgrade<float>(economy => economy.speedUpgradeCost);

/// <summary>A connection boost, with its share on top.</summary>
public sealed class CountryConnectionBoostUpgrade() : CountryUpgrade<float>(economy => economy.connectionUpgradeCost)
{
    public override float Value => DefaultValue + base.Value;
}

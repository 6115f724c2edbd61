/*
 * Gives each country its own level of an upgrade, at a price that grows with the level. Every
 * concrete kind passes a function that picks its growth curve from the remote settings, and Figure
 * turns this into the three settings behind Price. Init has to run before the level is used,
 * because the country's name is part of the key under which the level is saved.
 */
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.RemoteSettings.Records;

namespace Pulsefront.Game.Economy.CountryUpgrades;

/// <summary>An upgrade that is bought with gold and saved per country. Nothing in the game reads its value.</summary>
public abstract class CountryUpgrade<T>(Func<CountryUpgradesEconomy, GrowthCurve> cost) : LinearUpgrade<T>, ICountryUpgrade
    where T : struct
{
    /// <summary>
    /// Not loaded here: the caller supplies it through SetDefaultValue or GetValue.
    /// </summary>
    private T _defaultValue;
    private string _countryName = "";

    public override string SaveName => $"{base.SaveName}_{_countryName}";
    public override T DefaultValue => _defaultValue;
    public override float IncreaseStep => 0.05f;
    public override int StepUpgrade => 1;

    public string Name => SaveName;

    public GameSettingValue<float> PriceDefaultValue { get; set; } = Figure(cost, curve => curve.defaultValue);
    public GameSettingValue<float> PriceUpgradeStatValueStep { get; set; } = Figure(cost, curve => curve.upgradeStatValueStep);
    public GameSettingValue<float> PriceIncreaseAdditionValue { get; set; } = Figure(cost, curve => curve.increaseAdditionValue);

    public BigInteger DefaultPrice => new(PriceDefaultValue.Value);
    /// <summary>
    /// With a stat step of 2 and an addition of 10, the price step is 20.
    /// </summary>
    public float PriceStep => PriceUpgradeStatValueStep.Value * PriceIncreaseAdditionValue.Value;

    /// <summary>
    /// Computed from the current level at each read, so a price kept elsewhere is out of date after
    /// an upgrade.
    /// </summary>
    public BigInteger Price =>
        DefaultPrice + UpgradeCalculator.GetProgressionUpgradeValue<BigInteger>(PriceStep, CurrentLevel, RoundType.Less);

    public void Init(string countryName)
    {
        // Must be set before LoadData, since SaveName is built from it.
        _countryName = countryName;
        LoadData();
    }

    public void SetDefaultValue(T defaultValue) => _defaultValue = defaultValue;

    /// <summary>
    /// The default is stored before Value is read, and it stays in force for later reads as well.
    /// </summary>
    public T GetValue(T defaultValue)
    {
        SetDefaultValue(defaultValue);
        return Value;
    }

    /// <summary>
    /// Joins two choices into one function of the settings: cost picks the curve, and pick takes
    /// one number from it.
    /// </summary>
    private static GameSettingValue<float> Figure(
        Func<CountryUpgradesEconomy, GrowthCurve> cost, Func<GrowthCurve, float> pick) =>
        new(settings => pick(cost(settings.Gameplay_Settings.countryUpgradesEconomy)));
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
    /// <summary>
    /// The base value is only the share, so the boost is added to it: 1.5 with a share of 0.1 gives
    /// 1.6.
    /// </summary>
    public override float Value => DefaultValue + base.Value;
}

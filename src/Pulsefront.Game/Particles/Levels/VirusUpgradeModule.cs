/*
 * Keeps a particle's speed, radius and income in step as one level, and works out that level's
 * limit and price. Init has to run first: it stores the figures that later prices need, reads the
 * limit from StateToMaxLevels and prepares the three upgrades before it asks for remote
 * configuration updates. Upgrade then raises all three and prices the next level, while
 * IncreaseMaxLevel lifts the limit. The upgrades hold the levels themselves, so values, events and
 * saving are passed through to them.
 */
using Pulsefront.Game.Economy.ParticleUpgrades;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Particles.Levels;

/// <summary>A particle's one level, which raises its speed, radius and income together: up to where, and at what price.</summary>
public sealed class VirusUpgradeModule : IResetable
{
    /// <summary>
    /// Both are kept from Init because the price is worked out anew after an upgrade and after a
    /// remote configuration update.
    /// </summary>
    private int _regionNumber;
    private BigInteger _sumMaxParticlesIncome;

    /// <summary>
    /// Handlers go straight to the upgrade that raises the event, so the module keeps no list of
    /// its own.
    /// </summary>
    public event Action<float>? OnUpgradeSpeed
    {
        add => SpeedUpgrade.OnUpgrade += value;
        remove => SpeedUpgrade.OnUpgrade -= value;
    }

    public event Action<float>? OnUpgradeMaxRadius
    {
        add => MaxRadiusUpgrade.OnUpgrade += value;
        remove => MaxRadiusUpgrade.OnUpgrade -= value;
    }

    public event Action<BigInteger>? OnUpgradeIncome
    {
        add => IncomeUpgrade.OnUpgrade += value;
        remove => IncomeUpgrade.OnUpgrade -= value;
    }

    public required VirusSpeedUpgrade SpeedUpgrade { get; init; }
    public required VirusMaxRadiusUpgrade MaxRadiusUpgrade { get; init; }
    public required VirusIncomeUpgrade IncomeUpgrade { get; init; }
    public required VirusUpgradePriceSetting PriceSetting { get; init; }

    /// <summary>In ascending order of state number.</summary>
    public required IReadOnlyList<StateToMaxLevel> StateToMaxLevels { get; init; }

    /// <summary>The levels that a plane adds.</summary>
    public int PlaneInfectionMaxRadiusIncreaseValue { get; init; } = 25;

    /// <summary>Of the next level; zero until the remote configuration is there.</summary>
    public BigInteger Price { get; private set; }

    public int DefaultMaxLevel { get; private set; }
    /// <summary>
    /// Starts out equal to DefaultMaxLevel, and a plane raises this one alone. MaxIncome and
    /// SumUpgradePrice use the default, so they leave the plane's levels out.
    /// </summary>
    public int CurrentMaxLevel { get; private set; }

    /// <summary>Counted from 0; the player sees one more.</summary>
    public int CurrentLevel => SpeedUpgrade.CurrentLevel;

    /// <summary>A top level of 0 sets no limit.</summary>
    public bool IsMaxLevel => CurrentMaxLevel > 0 && CurrentLevel >= CurrentMaxLevel - 1;

    public float Speed => SpeedUpgrade.Value;
    public float MaxRadius => MaxRadiusUpgrade.Value;
    public BigInteger Income => IncomeUpgrade.Value;
    public int SpeedPercent => SpeedUpgrade.Percent;
    public int LabPointsRewardPeriod => SpeedUpgrade.Period;
    /// <summary>
    /// Levels count from 0, so with a top level of 50 this is the income at level 49.
    /// </summary>
    public BigInteger MaxIncome => IncomeUpgrade.GetValueByLevel(DefaultMaxLevel - 1);
    public BigInteger SumUpgradePrice => PriceSetting.GetSumPrice(DefaultMaxLevel, _regionNumber, _sumMaxParticlesIncome);

    private ConnectionBoostUpgrade<float> SpeedConnectionBoostUpgrades => SpeedUpgrade.ConnectionBoostUpgrade;
    private ConnectionBoostUpgrade<BigInteger> IncomeConnectionBoostUpgrades => IncomeUpgrade.ConnectionBoostUpgrade;

    /// <summary>
    /// Prices are based on the product of the last two numbers: an income of 200 and a count of 3
    /// give 600, and a count of 0 gives 0.
    /// </summary>
    public void Init(int regionNumber, string countryName, string virusName, BigInteger maxPrevParticleIncome,
        int prevParticlesCount, Func<float> skinBonus)
    {
        (_regionNumber, _sumMaxParticlesIncome) = (regionNumber, maxPrevParticleIncome * prevParticlesCount);
        DefaultMaxLevel = CurrentMaxLevel = GetMaxLevel(regionNumber);
        // The skin's bonus is handed to speed and income, but not to the radius.
        SpeedUpgrade.Init(countryName, virusName, skinBonus);
        MaxRadiusUpgrade.Init(CurrentMaxLevel, countryName, virusName);
        IncomeUpgrade.Init(
            regionNumber, countryName, virusName, maxPrevParticleIncome, GetMaxStarsCount(regionNumber - 1), skinBonus);
        // Comes last because the handler prices CurrentLevel, which needs the speed upgrade and
        // the stored figures to be ready.
        AnalyticsSdkInitializer.Instance.WhenRemoteConfigUpdated(UpdateRemoteConfigHandler);
    }

    /// <summary>
    /// One star for each table row reached: with rows (1, 25) and (5, 50), number 4 gives 1 and
    /// number 5 gives 2.
    /// </summary>
    public int GetMaxStarsCount(int regionNumber) => RowsReached(regionNumber).Count();

    /// <summary>
    /// The last row reached decides. Before the first row, LastOrDefault yields an empty row and so
    /// 0, which IsMaxLevel reads as no limit.
    /// </summary>
    public int GetMaxLevel(int regionNumber) => RowsReached(regionNumber).LastOrDefault().MaxLevel;

    public void Upgrade(bool saveOnUpgrade)
    {
        SpeedUpgrade.Upgrade(saveOnUpgrade);
        MaxRadiusUpgrade.Upgrade(saveOnUpgrade);
        IncomeUpgrade.Upgrade(saveOnUpgrade);
        // Has to follow the speed upgrade, whose level is the one that gets priced.
        UpdatePrice();
    }

    public void SaveUpgrade()
    {
        SpeedUpgrade.Save();
        MaxRadiusUpgrade.Save();
        IncomeUpgrade.Save();
    }

    /// <summary>Grants a plane's levels, which the radius then spreads its growth over. A particle gets them only once.</summary>
    public void IncreaseMaxLevel(bool resetRadius)
    {
        // Added to the default and not to the current limit, so a repeated call gives the same
        // result: 50 and 25 make 75 each time.
        CurrentMaxLevel = DefaultMaxLevel + PlaneInfectionMaxRadiusIncreaseValue;
        // The radius is handed the increase alone, not the new total.
        MaxRadiusUpgrade.UpdateMaxLevel(PlaneInfectionMaxRadiusIncreaseValue);
        if (resetRadius)
        {
            MaxRadiusUpgrade.ResetUpgrades();
            MaxRadiusUpgrade.Save();
        }
    }

    public void AddConnection()
    {
        // A link boosts speed and income and is saved at once; the radius has no part in it.
        SpeedConnectionBoostUpgrades.Upgrade(saveOnUpgrade: true);
        IncomeConnectionBoostUpgrades.Upgrade(saveOnUpgrade: true);
    }

    public void ResetSavingData()
    {
        IResetable[] upgrades =
            [SpeedUpgrade, MaxRadiusUpgrade, IncomeUpgrade, SpeedConnectionBoostUpgrades, IncomeConnectionBoostUpgrades];
        Array.ForEach(upgrades, upgrade => upgrade.ResetSavingData());
    }

    public void ShowIncomeInfoPopup() => IncomeUpgrade.ShowIncomeInfoPopup();

    public void HideIncomeInfoPopup() => IncomeUpgrade.HideIncomeInfoPopup();

    /// <summary>
    /// Stops at the first row that is not reached, which is why the table must be in ascending
    /// order.
    /// </summary>
    private IEnumerable<StateToMaxLevel> RowsReached(int regionNumber) =>
        StateToMaxLevels.TakeWhile(row => row.MinStateNumber <= regionNumber);

    private void UpdatePrice() => Price = PriceSetting.GetPrice(CurrentLevel, _regionNumber, _sumMaxParticlesIncome);

    // The remote switch may have chosen the other formulas.
    private void UpdateRemoteConfigHandler()
    {
        UpdatePrice();
        IncomeUpgrade.OnUpgradeHandler();
    }
}

/*
 * Prices a particle's levels from a first price, which depends on the region and on earlier
 * income, and a step taken from the remote settings. GetPrice gives one level's price and
 * GetSumPrice a whole run of them; both begin with GetDefaultValue, which loads its inputs into
 * the shared UpgradeCostEachState formula.
 */
using Pulsefront.Game.Economy.Formulas;
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;

namespace Pulsefront.Game.Particles.Levels;

/// <summary>What a particle's levels cost: each adds one step more than the level before it.</summary>
public sealed class VirusUpgradePriceSetting
{
    private readonly GameSettingValue<float> _upgradeStatValueStep =
        new(settings => settings.Gameplay_Settings.particleEconomy.particleUpgradeCostEachLevel.upgradeStatValueStep);

    private readonly GameSettingValue<float> _increaseAdditionValue =
        new(settings => settings.Gameplay_Settings.particleEconomy.particleUpgradeCostEachLevel.increaseAdditionValue);

    public required ParticleUpgradeCostEachState UpgradeCostEachState { get; init; }

    /// <summary>
    /// The share of the first price that one step adds, multiplied out on each read.
    /// </summary>
    private float Step => _upgradeStatValueStep.Value * _increaseAdditionValue.Value;

    /// <summary>How many steps the levels 0 to <paramref name="level"/> hold together.</summary>
    public static int GetSumMultiplier(int level) => level * (level + 1) * (level + 2) / 6;

    public BigInteger GetDefaultValue(int regionNumber, BigInteger sumMaxParticlesIncome)
    {
        // The formula object keeps its inputs, so Init must come right before GetResult, or the
        // result would belong to an earlier call's region.
        UpgradeCostEachState.Init(regionNumber, sumMaxParticlesIncome);
        return UpgradeCostEachState.GetResult();
    }

    public BigInteger GetPrice(int level, int regionNumber, BigInteger sumMaxParticlesIncome)
    {
        var first = GetDefaultValue(regionNumber, sumMaxParticlesIncome);
        return first + UpgradeCalculator.GetProgressionPercentUpgradeValue(first, Step, level, RoundType.Nearest);
    }

    /// <summary>The prices of the levels 0 to <paramref name="level"/>, rounded once.</summary>
    public BigInteger GetSumPrice(int level, int regionNumber, BigInteger sumMaxParticlesIncome)
    {
        var first = GetDefaultValue(regionNumber, sumMaxParticlesIncome);
        // With a first price of 100, a step of 0.1 and level 3, this is 400 plus 1000 * 0.1, so
        // 500: the sum of 100, 110, 130 and 160. The multiplier's product fits an int up to level
        // 1289.
        return first * (level + 1) + (first * GetSumMultiplier(level)).Mult(Step, RoundType.Nearest);
    }
}

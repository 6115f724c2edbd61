/*
 * Computes gold awards from two kinds of figures: the saved averages of what purchases and
 * upgrades cost, and the country's progress, which callers push in through SetStatesCount and
 * SetGetMaxCurUpgradeCost. The award methods weigh these amounts with Share and finish in Award,
 * which applies one last factor and adds a constant. Created claims the singleton through which
 * others reach the instance.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Levels;

namespace Pulsefront.Game.Economy.Awards;

/// <summary>
/// Sizes the gold that does not come from a pulse, from what the player has spent and how far the country has come.
/// </summary>
public sealed class AwardCalculator : Component, IResetable
{
    private readonly SavedAverage _buys = new("BuyCost", "BuyCount");
    private readonly SavedAverage _upgrades = new("UpgradeCost", "UpgradeCount");
    private int _statesCount;
    private BigInteger _sumMaxIncomePrevViruses;
    /// <summary>
    /// Yields 0 until a real source is set, so MaxCurUpgradeCost can be read before that.
    /// </summary>
    private Func<BigInteger> _getMaxCurUpgradeCost = () => 0;

    public static AwardCalculator Instance => Singleton<AwardCalculator>.Instance;

    public required VirusPurchasePriceSetting VirusPurchasePriceSetting { get; init; }

    /// <summary>Any particle: only its table of top levels is read.</summary>
    public required VirusDot VirusTemplate { get; init; }

    public BigInteger AvgBuyCost => _buys.GetAvg();
    public BigInteger AvgUpgradeCost => _upgrades.GetAvg();
    /// <summary>
    /// The index counts from zero, here and in VirusCost: 5 states ask for index 4. SetStatesCount
    /// must therefore come first, since a count of 0 would ask for -1.
    /// </summary>
    public int StarsCount => VirusTemplate.GetMaxStarsCount(_statesCount - 1);
    public BigInteger VirusCost => VirusPurchasePriceSetting.GetCostForRegion(_statesCount - 1, _sumMaxIncomePrevViruses);
    public BigInteger MaxCurUpgradeCost => _getMaxCurUpgradeCost();

    public void AddBuyCost(BigInteger buyCost) => _buys.Add(buyCost);

    public void AddUpgradeCost(BigInteger upgradeCost) => _upgrades.Add(upgradeCost);

    public void SetStatesCount(int statesCount, BigInteger sumMaxIncomePrevViruses) =>
        (_statesCount, _sumMaxIncomePrevViruses) = (statesCount, sumMaxIncomePrevViruses);

    /// <summary>
    /// Keeps the function and not a number, so each read of MaxCurUpgradeCost computes the cost
    /// afresh.
    /// </summary>
    public void SetGetMaxCurUpgradeCost(Func<BigInteger> getMaxCurUpgradeCost) => _getMaxCurUpgradeCost = getMaxCurUpgradeCost;

    /// <summary>
    /// With an average upgrade of 1000 at 0.5 and an average purchase of 400 at 0.25, the sum is
    /// 600; a global coefficient of 2 and a constant of 50 make it 1250.
    /// </summary>
    public BigInteger GetAwardByBuyProgression(GoldTipsParameters parameters) => Award(
        Share(AvgUpgradeCost, parameters.UpgradeCoefficient) + Share(AvgBuyCost, parameters.BuyCoefficient),
        parameters.GlobalCoefficient, parameters.Constant);

    /// <summary>
    /// The store multiplier scales both parts together, but not the constant, which is added last.
    /// </summary>
    public BigInteger GetAwardForProfessor(
        float multiplierDefault, float constant, float multiplierUpgrade, float multiplierStore) => Award(
        Share(VirusCost * StarsCount, multiplierDefault) + Share(MaxCurUpgradeCost, multiplierUpgrade),
        multiplierStore, constant);

    public BigInteger GetAwardByVirusProgression(float multiplier, float constant) =>
        Award(VirusCost * StarsCount, multiplier, constant);

    /// <summary>
    /// Clears the saved averages only; the states count and the cost function stay as they were
    /// last set.
    /// </summary>
    public void ResetSavingData()
    {
        _buys.ResetSavingData();
        _upgrades.ResetSavingData();
    }

    protected override void Created()
    {
        // A second instance cannot claim the place and removes its own node, so the first one
        // stays in charge.
        if (!Singleton<AwardCalculator>.TryClaim(this))
        {
            Node.Destroy();
        }
    }

    /// <summary>
    /// Rounding happens for each share by itself, before the shares are added up.
    /// </summary>
    private static BigInteger Share(BigInteger amount, float factor) => amount.Mult(factor, RoundType.Less);

    private static BigInteger Award(BigInteger amount, float factor, float constant) =>
        Share(amount, factor) + new BigInteger(constant);
}

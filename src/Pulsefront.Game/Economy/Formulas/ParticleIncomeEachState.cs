/*
 * Works out the base gold per pulse of a state's new particle by one of two formulas. Init has to
 * run before the result is read, because both formulas work from the fields it stores.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Economy.Formulas;

/// <summary>What a new particle of a state earns per pulse.</summary>
public sealed class ParticleIncomeEachState() : FormulaSetting(
    economy => economy.revenueRaisingEachRegion,
    economy => (economy.incomeRaisingEachState.startingValue, economy.incomeRaisingEachState.unlockPriceMultiplier))
{
    private int _regionNumber;
    private BigInteger _maxParticlesIncome;
    private int _prevStarsCount;

    public void Init(int regionNumber, BigInteger maxParticlesIncome, int prevStarsCount) =>
        (_regionNumber, _maxParticlesIncome, _prevStarsCount) = (regionNumber, maxParticlesIncome, prevStarsCount);

    protected override BigInteger GetResultByOldFormula() => OldCurveAt(_regionNumber, RoundType.Less);

    /// <summary>
    /// An income of 100, a multiplier of 1.5 and 4 stars give 150 / 4 = 37, as whole division drops
    /// the rest. No stars count as one, which avoids dividing by zero.
    /// </summary>
    protected override BigInteger GetResultByTestFormula() => _regionNumber == 0
        ? DefaultValueNew
        : _maxParticlesIncome.Mult(Multiplicator, RoundType.Bigger) / Math.Max(1, _prevStarsCount);
}

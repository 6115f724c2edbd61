using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings.Records;

namespace Pulsefront.Game.Economy.Formulas;

/// <summary>A price in a state. Under the test formula it is a share of what all particles of the previous state earn.</summary>
public abstract class ParticleCostEachState(
    Func<ParticleEconomy, GrowthCurve> oldCurve,
    Func<ParticleEconomy, (int Start, float Multiplier)> testFigures,
    RoundType oldRounding) : FormulaSetting(oldCurve, testFigures)
{
    private int _regionNumber;
    private BigInteger _sumMaxParticlesIncome;

    /// <param name="regionNumber">How many states were unlocked before this one.</param>
    public void Init(int regionNumber, BigInteger sumMaxParticlesIncome) =>
        (_regionNumber, _sumMaxParticlesIncome) = (regionNumber, sumMaxParticlesIncome);

    protected override BigInteger GetResultByOldFormula() => OldCurveAt(_regionNumber, oldRounding);

    protected override BigInteger GetResultByTestFormula() =>
        _regionNumber == 0 ? DefaultValueNew : _sumMaxParticlesIncome.Mult(Multiplicator, RoundType.Less);
}

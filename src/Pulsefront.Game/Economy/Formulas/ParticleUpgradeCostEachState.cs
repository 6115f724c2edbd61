using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;

namespace Pulsefront.Game.Economy.Formulas;

/// <summary>What the first level of a state's particle costs.</summary>
public sealed class ParticleUpgradeCostEachState() : FormulaSetting(economy => economy.firstParticleUpgradeCostEachState)
{
    private readonly GameSettingValue<float> _defaultValueNew = Remote(economy => economy.firstParticleUpgradeEachState.startingValue);
    private readonly GameSettingValue<float> _multiplicator =
        Remote(economy => economy.firstParticleUpgradeEachState.upgradePriceMultiplier);

    private int _regionNumber;
    private BigInteger _sumMaxParticlesIncome;

    public void Init(int regionNumber, BigInteger sumMaxParticlesIncome) =>
        (_regionNumber, _sumMaxParticlesIncome) = (regionNumber, sumMaxParticlesIncome);

    protected override BigInteger GetResultByOldFormula() => OldCurveAt(_regionNumber, RoundType.Nearest);

    protected override BigInteger GetResultByTestFormula() => _regionNumber == 0
        ? new BigInteger(_defaultValueNew.Value)
        : _sumMaxParticlesIncome.Mult(_multiplicator.Value, RoundType.Less);
}

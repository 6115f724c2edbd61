using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;

namespace Pulsefront.Game.Economy.Formulas;

/// <summary>What a particle of a state costs, before the length of its path counts.</summary>
public sealed class ParticleUnlockCostEachState() : FormulaSetting(economy => economy.firstParticleUnlockCostEachState)
{
    private readonly GameSettingValue<float> _defaultValueNew = Remote(economy => economy.firstParticleUnlockEachState.startingValue);
    private readonly GameSettingValue<float> _multiplicator =
        Remote(economy => economy.firstParticleUnlockEachState.unlockPriceMultiplier);

    private int _unlockedStatesCount;
    private BigInteger _sumMaxParticlesIncome;

    public void Init(int unlockedStatesCount, BigInteger sumMaxParticlesIncome) =>
        (_unlockedStatesCount, _sumMaxParticlesIncome) = (unlockedStatesCount, sumMaxParticlesIncome);

    protected override BigInteger GetResultByOldFormula() => OldCurveAt(_unlockedStatesCount, RoundType.Less);

    protected override BigInteger GetResultByTestFormula() => _unlockedStatesCount == 0
        ? new BigInteger(_defaultValueNew.Value)
        : _sumMaxParticlesIncome.Mult(_multiplicator.Value, RoundType.Less);
}

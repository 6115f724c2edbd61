using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Economy.Formulas;

/// <summary>What the first level of a state's particle costs.</summary>
public sealed class ParticleUpgradeCostEachState() : ParticleCostEachState(
    economy => economy.firstParticleUpgradeCostEachState,
    economy =>
        (economy.firstParticleUpgradeEachState.startingValue, economy.firstParticleUpgradeEachState.upgradePriceMultiplier),
    RoundType.Nearest);

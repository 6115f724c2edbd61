using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Economy.Formulas;

/// <summary>What a particle of a state costs, before the length of its path counts.</summary>
public sealed class ParticleUnlockCostEachState() : ParticleCostEachState(
    economy => economy.firstParticleUnlockCostEachState,
    economy => (economy.firstParticleUnlockEachState.startingValue, economy.firstParticleUnlockEachState.unlockPriceMultiplier),
    RoundType.Less);

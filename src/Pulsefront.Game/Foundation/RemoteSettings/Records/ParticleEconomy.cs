using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>What particles cost and earn, by state and by level.</summary>
public sealed class ParticleEconomy : ServerObjectBase
{
    public RevenueRaisingEachRegion revenueRaisingEachRegion { get; } = new();
    public FirstParticleUpgradeEachState firstParticleUpgradeEachState { get; } = new();
    public FirstParticleUpgradeCostEachState firstParticleUpgradeCostEachState { get; } = new();
    public FirstParticleUnlockEachState firstParticleUnlockEachState { get; } = new();
    public IncomeRaisingEachState incomeRaisingEachState { get; } = new();
    public ParticleIncomeUpgrade particleIncomeUpgrade { get; } = new();
    [Within(0, 1)]
    public int economyOption { get; init; }
    public ParticleUpgradeCostEachLevel particleUpgradeCostEachLevel { get; } = new();
    public FirstParticleUnlockCostEachState firstParticleUnlockCostEachState { get; } = new();
}

/// <summary>The old formula's income in each state.</summary>
public sealed class RevenueRaisingEachRegion : GrowthCurve;

/// <summary>The old formula's first upgrade price in each state.</summary>
public sealed class FirstParticleUpgradeCostEachState : GrowthCurve;

/// <summary>The old formula's particle price in each state.</summary>
public sealed class FirstParticleUnlockCostEachState : GrowthCurve;

/// <summary>The test formula's income in each state.</summary>
public sealed class IncomeRaisingEachState : ServerObjectBase
{
    [Within(0, int.MaxValue)]
    public int startingValue { get; init; }

    [Within(0, 1000)]
    public float unlockPriceMultiplier { get; init; }
}

/// <summary>The test formula's first upgrade price in each state.</summary>
public sealed class FirstParticleUpgradeEachState : ServerObjectBase
{
    [Within(0, 1000)]
    public float upgradePriceMultiplier { get; init; }

    [Within(0, int.MaxValue)]
    public int startingValue { get; init; }
}

/// <summary>The test formula's particle price in each state.</summary>
public sealed class FirstParticleUnlockEachState : ServerObjectBase
{
    [Within(0, int.MaxValue)]
    public int startingValue { get; init; }

    [Within(0, 1000)]
    public float unlockPriceMultiplier { get; init; }
}

/// <summary>What a level adds to a particle's income.</summary>
public sealed class ParticleIncomeUpgrade : ServerObjectBase
{
    [Within(0, 1e15)]
    public float upgradeStatValueStep { get; init; }
}

/// <summary>How a particle's upgrade price grows with its level.</summary>
public sealed class ParticleUpgradeCostEachLevel : ServerObjectBase
{
    [Within(0, 1e15)]
    public float upgradeStatValueStep { get; init; }

    [Within(0, 1000)]
    public float increaseAdditionValue { get; init; }
}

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
    public int economyOption { get; init; }
    public ParticleUpgradeCostEachLevel particleUpgradeCostEachLevel { get; } = new();
    public FirstParticleUnlockCostEachState firstParticleUnlockCostEachState { get; } = new();

    protected override void AddMappings()
    {
        AddMapping(nameof(revenueRaisingEachRegion), () => revenueRaisingEachRegion);
        AddMapping(nameof(firstParticleUpgradeEachState), () => firstParticleUpgradeEachState);
        AddMapping(nameof(firstParticleUpgradeCostEachState), () => firstParticleUpgradeCostEachState);
        AddMapping(nameof(firstParticleUnlockEachState), () => firstParticleUnlockEachState);
        AddMapping(nameof(incomeRaisingEachState), () => incomeRaisingEachState);
        AddMapping(nameof(particleIncomeUpgrade), () => particleIncomeUpgrade);
        AddMapping(nameof(economyOption), () => economyOption);
        AddMapping(nameof(particleUpgradeCostEachLevel), () => particleUpgradeCostEachLevel);
        AddMapping(nameof(firstParticleUnlockCostEachState), () => firstParticleUnlockCostEachState);
    }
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
    public int startingValue { get; init; }
    public float unlockPriceMultiplier { get; init; }

    protected override void AddMappings()
    {
        AddMapping(nameof(startingValue), () => startingValue);
        AddMapping(nameof(unlockPriceMultiplier), () => unlockPriceMultiplier);
    }
}

/// <summary>The test formula's first upgrade price in each state.</summary>
public sealed class FirstParticleUpgradeEachState : ServerObjectBase
{
    public float upgradePriceMultiplier { get; init; }
    public int startingValue { get; init; }

    protected override void AddMappings()
    {
        AddMapping(nameof(upgradePriceMultiplier), () => upgradePriceMultiplier);
        AddMapping(nameof(startingValue), () => startingValue);
    }
}

/// <summary>The test formula's particle price in each state.</summary>
public sealed class FirstParticleUnlockEachState : ServerObjectBase
{
    public int startingValue { get; init; }
    public float unlockPriceMultiplier { get; init; }

    protected override void AddMappings()
    {
        AddMapping(nameof(startingValue), () => startingValue);
        AddMapping(nameof(unlockPriceMultiplier), () => unlockPriceMultiplier);
    }
}

/// <summary>What a level adds to a particle's income.</summary>
public sealed class ParticleIncomeUpgrade : ServerObjectBase
{
    public float upgradeStatValueStep { get; init; }

    protected override void AddMappings() => AddMapping(nameof(upgradeStatValueStep), () => upgradeStatValueStep);
}

/// <summary>How a particle's upgrade price grows with its level.</summary>
public sealed class ParticleUpgradeCostEachLevel : ServerObjectBase
{
    public float upgradeStatValueStep { get; init; }
    public float increaseAdditionValue { get; init; }

    protected override void AddMappings()
    {
        AddMapping(nameof(upgradeStatValueStep), () => upgradeStatValueStep);
        AddMapping(nameof(increaseAdditionValue), () => increaseAdditionValue);
    }
}

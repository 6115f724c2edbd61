using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The vault's prices, in lab points.</summary>
public sealed class LabEconomy : ServerObjectBase
{
    public UpgradeCost upgradeCost { get; } = new();
    public UnlockCost unlockCost { get; } = new();
}

/// <summary>The price of a level of a vault upgrade.</summary>
public sealed class UpgradeCost : GrowthCurve;

/// <summary>The price of unlocking the next vault upgrade.</summary>
public sealed class UnlockCost : ServerObjectBase
{
    [Within(0, 1e15)]
    public float upgradeStatValueStep { get; init; }

    [Within(0, 1e15)]
    public float defaultValue { get; init; }
}

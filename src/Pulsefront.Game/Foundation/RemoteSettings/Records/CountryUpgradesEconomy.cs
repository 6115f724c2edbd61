using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The prices of the country upgrades.</summary>
public sealed class CountryUpgradesEconomy : ServerObjectBase
{
    public SpeedUpgradeCost speedUpgradeCost { get; } = new();
    public RevenueUpgradeCost revenueUpgradeCost { get; } = new();
    public ConnectionUpgradeCost connectionUpgradeCost { get; } = new();
}

/// <summary>The price of the country's speed upgrade.</summary>
public sealed class SpeedUpgradeCost : GrowthCurve;

/// <summary>The price of the country's income upgrade.</summary>
public sealed class RevenueUpgradeCost : GrowthCurve;

/// <summary>The price of the country's connection-boost upgrade.</summary>
public sealed class ConnectionUpgradeCost : GrowthCurve;

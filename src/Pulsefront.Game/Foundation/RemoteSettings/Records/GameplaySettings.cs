using Pulsefront.Game.Services.Configuration;
using static Pulsefront.Game.Foundation.RemoteSettings.Records.Milliseconds;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The prices, incomes and switches of the map game.</summary>
public sealed class GameplaySettings : ServerObjectBase
{
    public CountryUpgradesEconomy countryUpgradesEconomy { get; } = new();
    public PulsingSpeed pulsingSpeed { get; } = new();
    public QuestRewardValue questRewardValue { get; } = new();
    public ShopCoinBoost shopCoinBoost { get; } = new();
    public StateProgression stateProgression { get; } = new();
    public LabEconomy labEconomy { get; } = new();
    public CoinPack_shop coinPack_shop { get; } = new();
    public ParticleEconomy particleEconomy { get; } = new();
    public ConquelChallenge conquelChallenge { get; } = new();
    public OfflineEarning offlineEarning { get; } = new();
}

/// <summary>The pace of a particle without upgrades.</summary>
public sealed class PulsingSpeed : ServerObjectBase
{
    /// <summary>Never 0, since the time between pulses is its inverse.</summary>
    [Within(0.01, 100)]
    public float defaultSpeed { get; init; }
}

/// <summary>What every task pays.</summary>
public sealed class QuestRewardValue : ServerObjectBase
{
    [Within(0, 1_000_000)]
    public int allQuests { get; init; }
}

/// <summary>How much the shop's gold is multiplied.</summary>
public sealed class ShopCoinBoost : ServerObjectBase
{
    [Within(1, 1_000_000)]
    public int storeMult { get; init; }
}

/// <summary>The map's colours, and whether infection may cross a county's border.</summary>
public sealed class StateProgression : ServerObjectBase
{
    public bool newMapColour { get; init; }
    [Within(0, 1)]
    public int progressionOption { get; init; }
}

/// <summary>The size of a coin pack. Nothing reads it.</summary>
public sealed class CoinPack_shop : ServerObjectBase
{
    [Within(0, 1_000_000)]
    public float coinPackValue { get; init; }
}

/// <summary>The milliseconds between two challenges.</summary>
public sealed class ConquelChallenge : ServerObjectBase
{
    [Within(0, Week)]
    public int appearCooldown { get; init; }
}

/// <summary>The longest absence that pays, in milliseconds.</summary>
public sealed class OfflineEarning : ServerObjectBase
{
    [Within(0, Week)]
    public int defaultDuration { get; init; }
}

using Pulsefront.Game.Services.Configuration;
using static Pulsefront.Game.Foundation.RemoteSettings.Records.Milliseconds;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The rewarded-video offers.</summary>
public sealed class RvSettings : ServerObjectBase
{
    public VipProfessor vipProfessor { get; } = new();
    public DoubleRegionReward doubleRegionReward { get; } = new();
    public ParticleThreeLevelUp particleThreeLevelUp { get; } = new();
    public FreeNormalChest freeNormalChest { get; } = new();
    public ProfitBooster profitBooster { get; } = new();
    public AutoYieldCollect autoYieldCollect { get; } = new();
    public ExtraLabPoints extraLabPoints { get; } = new();
}

/// <summary>The flying doctor's offer and times, in milliseconds.</summary>
public sealed class VipProfessor : ServerObjectBase
{
    [Within(0, int.MaxValue)]
    public int minimumOffer { get; init; }

    [Within(Second, Hour)]
    public int appearenceDuration { get; init; }

    [Within(0, 2)]
    public float rvOption { get; init; }

    [Within(Second, Day)]
    public int cooldown { get; init; }

    [Within(0, 1000)]
    public float upMult { get; init; }

    [Within(0, 1000)]
    public float defaultMultiplier { get; init; }
}

/// <summary>What an infected county pays, and whether a video doubles it.</summary>
public sealed class DoubleRegionReward : ServerObjectBase
{
    public bool canShow { get; init; }
    [Within(0, 1_000_000)]
    public int baseLabPointReward { get; init; }
}

/// <summary>Whether a video buys a particle's levels.</summary>
public sealed class ParticleThreeLevelUp : ServerObjectBase
{
    public bool canShow { get; init; }
}

/// <summary>Whether a video opens a chest.</summary>
public sealed class FreeNormalChest : ServerObjectBase
{
    public bool canShow { get; init; }
}

/// <summary>The boost that a video buys.</summary>
public sealed class ProfitBooster : ServerObjectBase
{
    [Within(Second, Day)]
    public float boostDuration { get; init; }

    [Within(1, 1000)]
    public float boostMultiplier { get; init; }
}

/// <summary>The gold-tips offers, and the collector's stay in milliseconds.</summary>
public sealed class AutoYieldCollect : ServerObjectBase
{
    [Within(Second, Hour)]
    public int duration { get; init; }

    public bool canShow { get; init; }
}

/// <summary>The extra lab points and their times, in milliseconds.</summary>
public sealed class ExtraLabPoints : ServerObjectBase
{
    [Within(Second, Hour)]
    public int stayOnScreen { get; init; }

    [Within(0, 1_000_000)]
    public int labPointsReward { get; init; }

    [Within(Second, Day)]
    public int cooldown { get; init; }
}

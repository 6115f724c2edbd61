using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The three figures from which a price or an income grows with a level.</summary>
public abstract class GrowthCurve : ServerObjectBase
{
    [Within(0, 1e15)]
    public float upgradeStatValueStep { get; init; }

    [Within(0, 1e15)]
    public float defaultValue { get; init; }

    [Within(0, 1000)]
    public float increaseAdditionValue { get; init; }
}

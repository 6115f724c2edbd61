using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The three figures from which a price or an income grows with a level.</summary>
public abstract class GrowthCurve : ServerObjectBase
{
    public float upgradeStatValueStep { get; init; }
    public float defaultValue { get; init; }
    public float increaseAdditionValue { get; init; }
}

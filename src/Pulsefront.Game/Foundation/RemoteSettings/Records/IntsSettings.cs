using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The interstitials.</summary>
public sealed class IntsSettings : ServerObjectBase
{
    public AdAlert adAlert { get; } = new();
}

/// <summary>Whether a countdown announces an interstitial.</summary>
public sealed class AdAlert : ServerObjectBase
{
    public bool enabled { get; init; }
}

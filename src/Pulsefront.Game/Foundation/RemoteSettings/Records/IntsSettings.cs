using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The interstitials.</summary>
public sealed class IntsSettings : ServerObjectBase
{
    public AdAlert adAlert { get; } = new();

    protected override void AddMappings() => AddMapping(nameof(adAlert), () => adAlert);
}

/// <summary>Whether a countdown announces an interstitial.</summary>
public sealed class AdAlert : ServerObjectBase
{
    public bool enabled { get; init; }

    protected override void AddMappings() => AddMapping(nameof(enabled), () => enabled);
}

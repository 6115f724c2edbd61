using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Services.Ads;

/// <summary>The advertising service's banner settings. Nothing supplies waterfall data, so banners stay off.</summary>
public sealed class AdSettings : ServerObjectBase
{
    public bool regularBannersEnabled { get; init; } = true;
    public bool rectangularBannersEnabled { get; init; }
    public bool useMainWaterfallOnly { get; init; }
    public WaterfallData? waterfallDataSettings { get; init; }

    protected override void AddMappings()
    {
        AddMapping(nameof(regularBannersEnabled), () => regularBannersEnabled);
        AddMapping(nameof(rectangularBannersEnabled), () => rectangularBannersEnabled);
        AddMapping(nameof(useMainWaterfallOnly), () => useMainWaterfallOnly);
    }

    /// <summary>The banner sources in the order in which they are tried: whether each is enabled.</summary>
    public sealed record WaterfallData(IReadOnlyList<bool> Banners);
}

using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Services.Ads;

/// <summary>The nodes that stand in for the banner's area.</summary>
public sealed class AdsBannerVisual
{
    public ObjectsActivator BannerObjects { get; init; } = new();

    public void EnableVisual(bool enable) => BannerObjects.SetActive(enable);
}

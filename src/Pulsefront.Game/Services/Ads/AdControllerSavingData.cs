using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Services.Ads;

/// <summary>What the ad controller remembers. It is written when everything is, not at each change.</summary>
public sealed class AdControllerSavingData : SavingData
{
    public int WatchedInterstitialsCount { get; set; }
    public string LastRVDate { get; set; } = "";
}

using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Results;

/// <summary>The interstitial after a level, which has one placement for wins and one for losses.</summary>
public sealed class FinishLevelInterstitialModule(string adLocationName) : InterstitialModule(adLocationName)
{
    public void ShowInterstitialAd(bool success, Action? onAdFinish) =>
        AdController.Instance.InterstitialAd(AdLocationName + (success ? "_win" : "_fail"), onAdFinish);
}

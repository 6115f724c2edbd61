/*
 * Hands a request to the shared ad controller under one placement name, passing both callbacks on
 * unchanged.
 */
namespace Pulsefront.Game.Services.Ads;

/// <summary>One placement of a rewarded video.</summary>
public sealed class RewardModule(string adLocationName) : AdModule
{
    public string AdLocationName => adLocationName;

    public void ShowRewardAd(Action? onAdFinish, Action? onAdError = null) =>
        AdController.Instance.RewardAd(adLocationName, onAdFinish, onAdError);
}

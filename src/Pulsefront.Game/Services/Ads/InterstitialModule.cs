namespace Pulsefront.Game.Services.Ads;

/// <summary>One placement of an interstitial.</summary>
public class InterstitialModule(string adLocationName = "") : AdModule
{
    public virtual bool CanShow => true;
    public virtual string AdLocationName => adLocationName;

    public bool HasInterstitial => AdController.Instance.CanShowInterstitial(AdLocationName);

    /// <summary>Without <see cref="CanShow"/> nothing happens, not even the callback.</summary>
    public virtual void ShowInterstitialAd(Action? onAdFinish = null)
    {
        if (CanShow)
        {
            AdController.Instance.InterstitialAd(AdLocationName, onAdFinish);
        }
    }
}

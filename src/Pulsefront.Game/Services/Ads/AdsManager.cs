using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Game.Services.Ads;

/// <summary>Shows the local adverts. The world is halted under them, and every request is called back exactly once.</summary>
public sealed class AdsManager
{
    private double _nextInterstitialAt;

    /// <summary>How a rewarded video ended.</summary>
    public enum VideoResult
    {
        Failed,
        FailedNoInternet,
        Skipped,
        Finished,
    }

    public required Overlay<VideoResult> Video { get; init; }
    public required Overlay<bool> Interstitial { get; init; }

    /// <summary>Real seconds from the end of any advert to the next interstitial.</summary>
    public required float InterstitialCooldown { get; init; }

    public bool AreBannersEnabled { get; set; }
    public bool IsAdShowing => Video.IsOpen || Interstitial.IsOpen;

    private static double Now => World.Current.Clock.RealElapsed;

    /// <summary>All placements share the one cooldown.</summary>
    public bool CanShowInterstitial(string placement) => placement != "" && !IsAdShowing && Now >= _nextInterstitialAt;

    /// <summary>A refusal calls back inside the call.</summary>
    public void ShowInterstitial(string placement, Action onFinished)
    {
        if (CanShowInterstitial(placement))
        {
            Show(Interstitial, placement, _ => onFinished());
        }
        else
        {
            onFinished();
        }
    }

    public void ShowVideo(string placement, Action<VideoResult> onResult) => Show(Video, placement, onResult);

    private void Show<TAnswer>(Overlay<TAnswer> advert, string placement, Action<TAnswer> onEnd)
    {
        Log.Info($"Showing an advert at {placement}");
        World.Current.IsHalted = true;
        advert.Ask(answer =>
        {
            World.Current.IsHalted = IsAdShowing;
            _nextInterstitialAt = Now + InterstitialCooldown;
            onEnd(answer);
        });
    }
}

/*
 * Passes requests for rewarded videos and interstitials to the advert library and reports their
 * course through callbacks and notices. Each kind has a set of placements in progress: a request
 * enters its placement, and the end of the advert removes it. The notices belong to the current
 * world, while the date of the last video and the count of interstitials are held in the saved
 * data. Init claims the singleton and sets the banners, so it has to run before Instance is relied
 * on.
 */
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Services.Ads;

/// <summary>The game's one entry to adverts. A request for a placement that is still in progress is ignored.</summary>
public sealed class AdController : SavableBase<AdControllerSavingData>
{
    /// <summary>
    /// Rewarded videos and interstitials are tracked apart, so one placement name can be in
    /// progress once in each.
    /// </summary>
    private readonly HashSet<string> _rvInProcess = [];
    private readonly HashSet<string> _interstitialInProcess = [];

    public event Action? OnCompleteFirstInterstitial;

    public static AdController Instance => Singleton<AdController>.Instance;

    public static Notice s_OnStartReward => Notices.StartReward;
    public static Notice s_OnCompleteReward => Notices.CompleteReward;
    public static Notice s_OnStartInterstitial => Notices.StartInterstitial;
    public static Notice s_OnCompleteInterstitial => Notices.CompleteInterstitial;

    public AdsBannerVisual BannerVisual { get; init; } = new();

    public override string SaveKeyPrefix => "ads_controller";

    public bool IsAdsEnabled => GetAdsEnabled();
    public bool IsBannersEnabled => IsAdsEnabled;
    public bool IsAdShowing => Marquill.Ads.IsAdShowing;
    public bool HasInternet => World.IsInternetReachable;

    /// <summary>
    /// Looked up at each access, so the static notices above are those of whichever world is
    /// current at that moment.
    /// </summary>
    private static AdNotices Notices => World.Current.Shared<AdNotices>();

    public void Init()
    {
        Singleton<AdController>.ClaimOrDestroy(this);
        Marquill.Ads.SetBannerAdsEnabled(IsAdsEnabled);
        BannerVisual.EnableVisual(IsAdsEnabled);
    }

    public bool CanShowInterstitial(string placement) => Marquill.Ads.CanShowInterstitialAd(placement);

    /// <summary>A skipped video is an error for the caller.</summary>
    public void RewardAd(string placement, Action? onAdFinish, Action? onAdError = null)
    {
        // Add returns false when the placement is already there, which makes the test and the
        // entry one step.
        if (!_rvInProcess.Add(placement))
        {
            return;
        }
        Log.Debug("AdController:: RewardAd " + placement);
        // Offline, no video is requested, so the start notice, the analytics event and the saved
        // date are passed over. The placement is freed at once, without waiting for the pop-up.
        if (!HasInternet)
        {
            Marquill.Core.ShowPopUpInfo(s_OnCompleteReward.Raise);
            _rvInProcess.Remove(placement);
            return;
        }
        s_OnStartReward.Raise();
        Marquill.Ads.ShowRewardAd(placement, result => HandleVideoResult(result, placement, onAdFinish, onAdError));
        // This must precede the next line: the event reports the time since the previous video,
        // which would come out near 0 once the date is overwritten.
        SendRVAnalyticsEvent(placement);
        Data.LastRVDate = SavedDate.Format(Time.Now);
    }

    /// <summary>A refused interstitial completes, and counts, like one that was shown.</summary>
    public void InterstitialAd(string placement, Action? onComplete = null)
    {
        if (!_interstitialInProcess.Add(placement))
        {
            return;
        }
        Log.Debug("AdController:: InterstitialAd " + placement);
        s_OnStartInterstitial.Raise();
        Marquill.Ads.ShowInterstitialAd(placement, () =>
        {
            // Freed before the callbacks run, so that onComplete may ask for the same placement
            // again.
            _interstitialInProcess.Remove(placement);
            // The test comes before the increment, so the event belongs to the first completion in
            // the saved data, and its listeners still see a count of 0.
            if (Data.WatchedInterstitialsCount == 0)
            {
                OnCompleteFirstInterstitial?.Invoke();
            }
            Data.WatchedInterstitialsCount++;
            onComplete?.Invoke();
            s_OnCompleteInterstitial.Raise();
        });
    }

    /// <summary>
    /// Only the first entry decides: [true, false] enables adverts and [false, true] does not.
    /// Missing settings, a null list or an empty one also give false.
    /// </summary>
    private static bool GetAdsEnabled() => new AdSettings().waterfallDataSettings?.Banners is [true, ..];

    private void HandleVideoResult(AdsManager.VideoResult result, string placement, Action? onAdFinish, Action? onAdError)
    {
        // After a failure the caller's error callback waits for the pop-up to call back, and the
        // placement stays in progress until then.
        if (result is AdsManager.VideoResult.Failed or AdsManager.VideoResult.FailedNoInternet)
        {
            var excuse = Marquill.Localisation.GetLocalisedString("PopupNoConnection.NoAdToShow");
            Marquill.Core.ShowPopUpInfo(() => EndVideo(placement, onAdError), excuse);
            return;
        }
        // Finished is the one result that leads to onAdFinish.
        EndVideo(placement, result == AdsManager.VideoResult.Finished ? onAdFinish : onAdError);
    }

    private void EndVideo(string placement, Action? callback)
    {
        // The placement is released first, so the callback can start another video there. The
        // complete notice comes last, after the caller has handled the outcome.
        _rvInProcess.Remove(placement);
        callback?.Invoke();
        s_OnCompleteReward.Raise();
    }

    private void SendRVAnalyticsEvent(string placement)
    {
        // Only the map has a driver; elsewhere no state is active.
        if (World.Scenes.Find<IActiveStateSource>()?.ActiveState is var (name, number))
        {
            // The subtraction binds before the ??, so a null date makes the whole difference null
            // and the gap 0. The date is shared by all placements, so the gap runs from the last
            // video requested at any of them; 90.6 seconds is reported as 91.
            var sincePrevious = Time.Now - SavedDate.Parse(Data.LastRVDate) ?? TimeSpan.Zero;
            AnalyticsEventsV2.Instance.RVEvent(name, number, placement, (int)MathF.Round((float)sincePrevious.TotalSeconds));
        }
    }

    /// <summary>One world's advert events.</summary>
    private sealed class AdNotices
    {
        public Notice StartReward { get; } = new();
        public Notice CompleteReward { get; } = new();
        public Notice StartInterstitial { get; } = new();
        public Notice CompleteInterstitial { get; } = new();
    }
}

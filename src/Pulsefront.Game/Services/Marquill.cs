using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Configuration;
using Pulsefront.Game.Services.Localisation;
using Pulsefront.Game.Services.Overlays;
using Pulsefront.Game.Services.Usage;

namespace Pulsefront.Game.Services;

/// <summary>The one door to the publisher's services, all of them local. A call to a missing service does nothing.</summary>
public static class Marquill
{
    public static AdsAccess Ads { get; } = new();
    public static AnalyticsAccess Analytics { get; } = new();
    public static CoreAccess Core { get; } = new();
    public static GameSettingsAccess? GameSettings => Find<GameSettings>() is null ? null : CoreSettings;
    public static BromelGameSettingsAccess BromelGameSettings { get; } = new();
    public static GDPRAccess GDPR { get; } = new();
    public static RatingAccess Rating { get; } = new();
    public static LocalisationAccess Localisation { get; } = new();
    public static GameCoreAccess GameCore { get; } = new();
    public static HapticsAccess Haptics { get; } = new();

    private static GameSettingsAccess CoreSettings { get; } = new();

    /// <summary>Hands the current world a service that needs content. The others are made on first use.</summary>
    public static void Register<T>(T service) where T : class => Shared<Slot<T>>().Service = service;

    private static T? Find<T>() where T : class => Shared<Slot<T>>().Service;

    private static T Shared<T>() where T : class, new() => World.Current.Shared<T>();

    /// <summary>Interstitials and rewarded videos.</summary>
    public sealed class AdsAccess
    {
        public bool IsAdShowing => Find<AdsManager>()?.IsAdShowing ?? false;

        public bool CanShowInterstitialAd(string placement) => Find<AdsManager>()?.CanShowInterstitial(placement) ?? false;

        public void ShowInterstitialAd(string placement, Action onFinished) =>
            Find<AdsManager>()?.ShowInterstitial(placement, onFinished);

        public void ShowRewardAd(string placement, Action<AdsManager.VideoResult> onResult) =>
            Find<AdsManager>()?.ShowVideo(placement, onResult);

        public void SetBannerAdsEnabled(bool isEnabled) => Find<AdsManager>()?.AreBannersEnabled = isEnabled;
    }

    /// <summary>The reporting of events.</summary>
    public sealed class AnalyticsAccess
    {
        public int AddEventWithKey(BaseSchema openEvent) => Shared<AnalyticsManager>().Add(openEvent);

        public void CloseEventWithKey<T>(int key) where T : BaseSchema => Shared<AnalyticsManager>().Close<T>(key);

        public void FlushSession() => Shared<AnalyticsManager>().Flush();
    }

    /// <summary>The event queue and the information pop-up.</summary>
    public sealed class CoreAccess
    {
        public EventsQueue EventsQueue => Shared<EventsQueue>();

        /// <summary>Without a text it says that there is no connection.</summary>
        public void ShowPopUpInfo(Action? onClosed, string? body = null) => Find<InfoPopUp>()?.Show(body, onClosed);

        /// <summary>The game can always be played offline, so no pop-up opens and the callback is never needed.</summary>
        public bool CheckForConnectionToPlay(Action? onClosed = null) => true;

        public string GetInstallID() => GetUseStats().InstallID;

        public UseStatsManager GetUseStats() => Shared<UseStatsManager>();
    }

    /// <summary>The services' own settings.</summary>
    public sealed class GameSettingsAccess
    {
        public GameSettings? GetCoreSettings() => Find<GameSettings>();
    }

    /// <summary>The game's settings document.</summary>
    public sealed class BromelGameSettingsAccess
    {
        public BromelGameSettings? GetBromelGameSettings() => Find<BromelGameSettings>();
    }

    /// <summary>The player's consent.</summary>
    public sealed class GDPRAccess
    {
        public bool DoesGDPRApply() => Find<ConsentManager>() is not null;

        public string GetPrivacyButtonText() => Find<ConsentManager>()?.PrivacyButtonText ?? "";

        public string GetAdPreferencesButtonText() => Find<ConsentManager>()?.AdPreferencesButtonText ?? "";

        public void OnPrivacyButtonClicked() => Find<ConsentManager>()?.AskAboutPrivacy();

        public void OnAdPreferencesButtonClicked() => Find<ConsentManager>()?.AskAboutAdverts();
    }

    /// <summary>The request for a rating.</summary>
    public sealed class RatingAccess
    {
        public void TryShowRatingPopUp() => Find<RatingManager>()?.TryAsk();
    }

    /// <summary>Texts by key.</summary>
    public sealed class LocalisationAccess
    {
        /// <summary>A key without a text is a reported fault, and reads <see cref="TextTable.NotFound"/>.</summary>
        public string GetLocalisedString(string key) => Find<TextTable>()?.Get(key) ?? TextTable.NotFound;
    }

    /// <summary>What the services know of the game.</summary>
    public sealed class GameCoreAccess
    {
        public ProgressManagerAccess ProgressManager { get; } = new();

        /// <summary>Reports of the stages played.</summary>
        public sealed class ProgressManagerAccess
        {
            public void StartStage(int stageNumber, int levelNumber, string levelId) =>
                Shared<StageProgress>().Start(stageNumber, levelNumber, levelId);

            public bool CompleteStage(int levelSize, int score, int stageNumber, string levelId) =>
                Shared<StageProgress>().Complete(levelSize, score, stageNumber, levelId);

            public void FailStage(int score, int stageNumber, string levelId) =>
                Shared<StageProgress>().Fail(score, stageNumber, levelId);
        }
    }

    /// <summary>Vibration.</summary>
    public sealed class HapticsAccess
    {
        /// <summary>The services' own taps on their overlays; the game's haptics have a switch of their own.</summary>
        public void SetEnabled(bool isEnabled) => Shared<OverlayHaptics>().IsEnabled = isEnabled;
    }

    /// <summary>One world's registered service of a type.</summary>
    private sealed class Slot<T> where T : class
    {
        public T? Service { get; set; }
    }
}

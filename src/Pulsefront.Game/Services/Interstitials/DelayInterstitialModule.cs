using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Services.Interstitials;

/// <summary>An interstitial of the map game: a countdown announces it, and lab points make up for it.</summary>
public abstract class DelayInterstitialModule : InterstitialModule
{
    private readonly GameSettingValue<bool> _adAlertEnabled = new(settings => settings.intsSettings.adAlert.enabled);
    private bool _isRewardShownDuringTimer;
    private bool _isTimerStarted;

    public float Delay { get; init; } = 5;
    public int Award { get; init; } = 1;
    public required InterstitialDelayProgress DelayProgress { get; init; }
    public required InterstitialAwardPanel AwardPanel { get; init; }

    /// <summary>Its place among the core settings' locations. Where there is none, nothing is shown.</summary>
    public required int GameSettingsAdLocationsIndex { get; init; }

    public override bool CanShow => Location?.CanShow == true;
    public override string AdLocationName => Location?.Location ?? "";

    private GameSettings.InterstitialLocation? Location =>
        Marquill.GameSettings?.GetCoreSettings()?.Ads.Interstitials.Locations.ElementAtOrDefault(GameSettingsAdLocationsIndex);

    public void Init() => AdController.s_OnStartReward.Subscribe(WatchedRVHandler);

    public override void ShowInterstitialAd(Action? onAdFinish = null)
    {
        // A location that is switched off gets no countdown either: it would promise points that never come.
        if (!IsTutorialOver || !CanShow)
        {
            return;
        }

        if (!_adAlertEnabled.Value)
        {
            // What asks for it, such as an unlock, may bring on a stage in the next choice, and the advert would cover it.
            TutorialController.Instance.AfterNextSelection(() =>
            {
                if (IsTutorialOver)
                {
                    base.ShowInterstitialAd(onAdFinish);
                }
            });
        }
        else if (HasInterstitial && !DelayProgress.Node.IsActive)
        {
            CountDown(onAdFinish);
        }
        else
        {
            Log.Warning($"Интерстишл {AdLocationName} не может быть показан!");
        }
    }

    public void WatchedRVHandler() => _isRewardShownDuringTimer |= _isTimerStarted;

    public void Reset() => (_isRewardShownDuringTimer, _isTimerStarted) = (false, false);

    public bool GetRewardShownDuringTimerState() => _isRewardShownDuringTimer;

    /// <summary>
    /// The first task's reward is claimed, and no stage runs or is about to. A later stage, such as the character's, may
    /// begin at any moment, so this is asked again all through a countdown.
    /// </summary>
    private static bool IsTutorialOver => TutorialController.Instance is { IsCompleteAllStages: true, IsComplete: true };

    private void CountDown(Action? onAdFinish)
    {
        _isTimerStarted = true;
        DelayProgress.SetAward(Award);
        DelayProgress.SetValue(Delay, Delay);
        Tween? countdown = null;
        countdown = Tween.To(Delay, 0, Delay, remaining =>
        {
            if (IsTutorialOver)
            {
                DelayProgress.SetValue(remaining, Delay);
                return;
            }
            // A stage has begun: it keeps the screen, and the break is called off with its promise.
            countdown?.Kill();
            DelayProgress.SetValue(0, Delay);
            Reset();
        }).Eased(Ease.Linear).OnComplete(() =>
        {
            // A refusal completes inside the request, and so still sees the flags; a shown advert never does.
            base.ShowInterstitialAd(PayUnlessRefusedForVideo + onAdFinish);
            Reset();
        });
    }

    private void PayUnlessRefusedForVideo()
    {
        if (!_isRewardShownDuringTimer)
        {
            AwardPanel.Show(Award);
        }
    }
}

/// <summary>The interstitial that follows a state's unlock.</summary>
public sealed class UnlockInterstitial : DelayInterstitialModule;

/// <summary>The interstitial that follows a state's second particle at its top level.</summary>
public sealed class SecondMaxLevelInterstitial : DelayInterstitialModule;

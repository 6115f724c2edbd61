/*
 * Grants a timed run rather than a single reward. A use stores the full duration and calls
 * EnableCollector; a later start loads the remainder and gets there through TryResume after a
 * short delay. The button's timer then reports back through UpdateTimeLeft, which keeps the saved
 * time current, and its end leads to Complete, which clears the state and starts the cooldown.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Services.Offers;

/// <summary>The collector: picks up gold tips for a while, and goes on with the time it had left at the next start.</summary>
public sealed class LastingAutoCollectRvAction : AutoCollectRvAction<LastingAutoCollectAppearingRvButton>, ISavable
{
    public const string RVTimeLeftSaveKey = "auto_collect_rv_time_left";
    public const string RVActiveSaveKey = "is_auto_collect_rv_active";

    private const int RewardOption = 1;

    private readonly GameSettingValue<float> _duration = new(settings => settings.rvSettings.autoYieldCollect.duration);
    private Tween? _activateCollectorOnStartSequence;

    public required FlyingGoldTipsCollector GoldTipsCollector { get; init; }
    public float CollectorEnableFromSaveDelay { get; init; } = 3;

    public float RVTimeLeft { get; private set; }
    public bool IsRVActive { get; private set; }
    public bool IsCollectorEnabled { get; private set; }
    /// <summary>
    /// The setting is in milliseconds: 120000 gives 120 seconds, and a negative value counts as 0.
    /// </summary>
    public float RVCollectingDuration => MathF.Max(0, _duration.Value / 1000);
    public bool SavingIsActive => true;

    public void Load() =>
        (RVTimeLeft, IsRVActive) = (World.Store.GetFloat(RVTimeLeftSaveKey), World.Store.GetInt(RVActiveSaveKey) == 1);

    public void Save(bool ignoreSavingInterval = true)
    {
        World.Store.SetFloat(RVTimeLeftSaveKey, RVTimeLeft);
        World.Store.SetInt(RVActiveSaveKey, IsRVActive ? 1 : 0);
        World.Store.Flush();
    }

    public void OnDataLoadedHandler() { }

    /// <summary>
    /// During a run the button is wanted only while the collector works. That keeps the countdown
    /// on the HUD whatever the number of tips, and holds the offer back while a resumed run waits
    /// for its delay.
    /// </summary>
    protected override bool CanShowButton() =>
        CurrentRewardOption == RewardOption && (IsRVActive ? IsCollectorEnabled : base.CanShowButton());

    protected override void Started()
    {
        base.Started();
        GoldTipsCollector.OnCollectGoldTip += AppearingRvButton.PlayColllectGoldTipAnim;
        AppearingRvButton.OnUpdateTimer += UpdateTimeLeft;

        // Until the configuration is there the switch reads 0, which would end a run that has time left.
        AnalyticsSdkInitializer.Instance.WhenRemoteConfigUpdated(TryResume);
    }

    protected override void OnPlayActionHandler()
    {
        base.OnPlayActionHandler();
        (RVTimeLeft, IsRVActive) = (RVCollectingDuration, true);
        Save();
        // The cooldown is not started yet: its wait would make the base class's next check hide
        // the countdown.
        EnableCollector();
    }

    private void TryResume()
    {
        if (IsRVActive && RVTimeLeft > 0 && CurrentRewardOption == RewardOption)
        {
            _activateCollectorOnStartSequence = Tween.After(CollectorEnableFromSaveDelay, EnableCollector).TiedTo(this);
        }
        else if (IsRVActive)
        {
            // With no time left, or with the other form chosen, the stale run is cleared and saved
            // so that it does not come back.
            Complete();
        }
    }

    private void EnableCollector()
    {
        GoldTipsCollector.Activate();
        AppearingRvButton.Show(null);
        AppearingRvButton.EnableTimer(RVCollectingDuration, RVTimeLeft, () =>
        {
            Hide();
            AppearingRvButton.Hide();
            GoldTipsCollector.Deactivate();
            Complete();
        });
        IsCollectorEnabled = true;
    }

    private void Complete()
    {
        _activateCollectorOnStartSequence?.Kill();
        (RVTimeLeft, IsRVActive, IsCollectorEnabled) = (0, false, false);
        PostponeButton();
        Save();
    }

    private void UpdateTimeLeft(float timeLeft)
    {
        var isNewSecond = (int)timeLeft != (int)RVTimeLeft;
        RVTimeLeft = timeLeft;
        // Going from 41.0 to 40.9 saves, from 40.9 to 40.8 does not, which spares the store a
        // write per update. The last step from 0.5 to 0 is not saved here; Complete writes the 0.
        if (isNewSecond)
        {
            Save();
        }
    }
}

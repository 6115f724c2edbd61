using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Services.Offers;

/// <summary>An offer whose button comes onto the HUD from time to time, and grants something for a video.</summary>
public abstract class RvAction<T> : PanelBase where T : AppearingRvButton
{
    /// <summary>The conditions walk every particle, so they are not asked in each frame.</summary>
    private const float CheckInterval = 0.2f;

    private double _timeToActivateButton;

    public required RewardModule RewardModule { get; init; }
    public required T AppearingRvButton { get; init; }

    /// <summary>Whether the offer exists at all.</summary>
    public abstract bool CanShow { get; }

    /// <summary>The seconds from a use or a time-out to the next appearance.</summary>
    public abstract float ActivateDelay { get; }

    /// <summary>The seconds that the button stays up.</summary>
    public abstract float DeactivateDelay { get; }

    public void PlayAction(bool withRV)
    {
        if (withRV)
        {
            RewardModule.ShowRewardAd(OnPlayActionHandler);
        }
        else
        {
            OnPlayActionHandler();
        }
    }

    /// <inheritdoc cref="Offers.AppearingRvButton.PlayFlyMoneyAnimation"/>
    public void PlayFlyMoneyAnimation(PendingReward reward, Action? onEndFlyFirstMoney = null) =>
        AppearingRvButton.PlayFlyMoneyAnimation(reward, onEndFlyFirstMoney);

    protected abstract bool CanShowButton();

    /// <summary>Grants the offer.</summary>
    protected virtual void OnPlayActionHandler() => AppearingRvButton.Hide();

    protected void PostponeButton() => _timeToActivateButton = Time.Elapsed + ActivateDelay;

    protected override void Started() => AnalyticsSdkInitializer.Instance.WhenRemoteConfigUpdated(Init);

    private void Init()
    {
        if (CanShow)
        {
            AppearingRvButton.Init(DeactivateDelay);
            AppearingRvButton.OnClick += PlayAction;
            StartRoutine(TryShowButtonRoutine());
        }
    }

    private IEnumerable<Wait> TryShowButtonRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            UpdateButton();
        }
    }

    private void UpdateButton()
    {
        var isWanted = Time.Elapsed >= _timeToActivateButton && CanShowButton();
        // One that is up may be what the stage is about; a new one waits until no stage holds the player.
        if (isWanted && !AppearingRvButton.IsShow && !TutorialController.IsGuiding)
        {
            AppearingRvButton.Show(PostponeButton);
        }
        else if (!isWanted && AppearingRvButton.IsShow)
        {
            AppearingRvButton.Hide();
        }
    }
}

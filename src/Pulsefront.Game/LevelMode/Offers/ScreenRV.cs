/*
 * Runs the common course of an offer. Offer stores the callbacks, pauses the region and shows the
 * panel; a click then either plays a reward video, whose outcome goes through Answer, or hides the
 * panel and moves on to the interstitial step. Each way out calls Hide, and the pause is lifted in
 * DisableVisual.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>An offer of a reward for a video. Its region stands still from the moment it shows until it has hidden.</summary>
public abstract class ScreenRV : PanelBase
{
    private Action? _onRewardFinish;
    private Action? _onRewardError;
    private Action? _onInterstitialFinish;
    private CountryRegion? _currentRegion;

    public required RewardModule Reward { get; init; }
    public required InterstitialModule Interstitial { get; init; }
    public required bool IsCanShow { get; init; }
    public bool IsCanShowInterstitial { get; init; } = true;

    public void Apply_ClickHandler()
    {
        if (IsShown)
        {
            // The lambdas read the fields when the video ends, so a Withdraw in the meantime
            // leaves them null and no outcome is delivered.
            Reward.ShowRewardAd(() => Answer(_onRewardFinish), () => Answer(_onRewardError));
        }
    }

    public void Deny_ClickHandler()
    {
        // A repeated click after hiding must not start a second interstitial.
        if (!IsShown)
        {
            return;
        }
        Hide();
        if (IsCanShowInterstitial)
        {
            Interstitial.ShowInterstitialAd(_onInterstitialFinish);
        }
        else
        {
            _onInterstitialFinish?.Invoke();
        }
    }

    /// <summary>Closes it unanswered, because its level is over.</summary>
    public virtual void Withdraw()
    {
        _onRewardFinish = _onRewardError = _onInterstitialFinish = null;
        Hide();
    }

    public override void DisableVisual()
    {
        base.DisableVisual();
        _currentRegion?.PauseGame(false, hideTimer: false);
    }

    protected void Offer(Action? onRewardFinish, Action? onRewardError, Action? onInterstitialFinish, CountryRegion region)
    {
        // A decided region gets no offer, no pause and no callback.
        if (region.IsDecided)
        {
            return;
        }
        (_onRewardFinish, _onRewardError, _onInterstitialFinish) = (onRewardFinish, onRewardError, onInterstitialFinish);
        _currentRegion = region;
        region.PauseGame(true, hideTimer: false);
        Show();
    }

    private void Answer(Action? outcome)
    {
        // The outcome runs before hiding starts, so a reward is applied while the region still
        // stands still.
        outcome?.Invoke();
        Hide();
    }
}

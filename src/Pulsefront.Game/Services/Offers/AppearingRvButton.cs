/*
 * Runs the button's visible life: Init fixes how long it stays, Show starts the bar and a delayed
 * warning clip, and Hide, called directly or by the drained bar, stops both. A tap only raises
 * OnClick with PlayRV; granting is left to the subscriber. Subclasses override Show, Hide,
 * ClickHandler and PlayRV, and call StopDraining to keep the button up without a time limit.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Services.Offers;

/// <summary>An offer's button, which stays for as long as its bar drains.</summary>
public class AppearingRvButton : Component
{
    private Tween? _animationDelaySequence;
    private float _deactivateDelay;

    /// <summary>Says whether a video must play first.</summary>
    public event Action<bool>? OnClick;

    public required RvButtonView View { get; init; }
    public float PartTimeForPlayAnimation { get; init; } = 0.9f;

    public ProgressbarModule ProgressbarModule => View.Bar;
    public ClipPlayer? ReadyHideAnimation => View.Warning;
    public Button Button => View.Button;
    public FlyMoneyModule FlyMoneyModule => View.Coins;

    public bool IsShow { get; private set; }
    public virtual bool PlayRV => true;

    /// <summary>
    /// Call it once and ahead of Show: each call adds another click handler, and Show takes its
    /// duration from here.
    /// </summary>
    public void Init(float deactivateDelay)
    {
        _deactivateDelay = deactivateDelay;
        ProgressbarModule.Init(deactivateDelay, 0, deactivateDelay);
        Button.Clicked += ClickHandler;
    }

    public virtual void Show(Action? onTimeOut)
    {
        StopDraining();
        IsShow = true;
        Node.SetActive(true);
        ProgressbarModule.Init(_deactivateDelay, 0, _deactivateDelay);
        // onTimeOut runs ahead of Hide, and a null one leaves just Hide.
        ProgressbarModule.SetValue(0, _deactivateDelay, Ease.Linear, onEndFill: onTimeOut + Hide);
        // At the default 0.9, a stay of 30 seconds plays the warning after 27.
        _animationDelaySequence =
            Tween.After(_deactivateDelay * PartTimeForPlayAnimation, () => ReadyHideAnimation.SafePlay()).TiedTo(this);
    }

    public virtual void Hide()
    {
        IsShow = false;
        Node.SetActive(false);
        StopDraining();
    }

    public virtual void ClickHandler() => OnClick?.Invoke(PlayRV);

    /// <summary>Credits the reward as its first piece lands.</summary>
    public void PlayFlyMoneyAnimation(PendingReward reward, Action? onEndFlyFirstMoney = null) =>
        FlyMoneyModule.Pay(reward, onEndFlyFirstMoney);

    protected void StopDraining()
    {
        ProgressbarModule.StopFill();
        _animationDelaySequence?.Kill();
        ReadyHideAnimation?.SkipToEnd();
    }
}

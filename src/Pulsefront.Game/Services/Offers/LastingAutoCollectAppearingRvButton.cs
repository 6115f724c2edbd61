/*
 * Has two states: the offer that Show sets up, and the countdown that EnableTimer lays over it.
 * One linear tween feeds UpdateTimer, which moves the bar, the text and RVTimeLeft together and
 * passes the time on through OnUpdateTimer. Show must come first, because it hides the timer and
 * restarts the drain that EnableTimer stops.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Services.Offers;

/// <summary>The collector's button, which turns into its countdown once the offer is taken.</summary>
public sealed class LastingAutoCollectAppearingRvButton : AutoCollectAppearingRvButton
{
    private Tween? _timer;
    private Tween? _completeAnimSequence;
    private int? _shownSeconds;

    /// <summary>Carries the seconds left.</summary>
    public event Action<float>? OnUpdateTimer;

    public required Label RVTimerText { get; init; }
    public required Node TimerVisual { get; init; }
    public string TimerFormat { get; init; } = "m'm's's'";
    public required ClipPlayer Anim { get; init; }
    public required string CollectGoldTipsAnimName { get; init; }
    public required string IdleAnimName { get; init; }

    public float RVTimeLeft { get; private set; }
    public float TotalRVTime { get; private set; }
    public bool IsTimerStarted => _timer?.IsActive == true;

    public override void Show(Action? onTimeOut)
    {
        base.Show(onTimeOut);
        PlayIdleAnim();
        TimerVisual.SetActive(false);
    }

    public void EnableTimer(float totalTime, float timeLeft, Action onCompleteRV)
    {
        Anim.SkipToEnd(IdleAnimName);
        // Show has started the offer's own drain, which could hide the button in the middle of the
        // countdown.
        StopDraining();
        RvIcon.SetActive(false);
        ShowTimer(true);
        // UpdateTimer takes the bar's upper end from this, so it must be set first: 30 seconds
        // left of 120 read as a quarter.
        TotalRVTime = totalTime;
        UpdateTimer(timeLeft);
        _timer?.Kill();
        _timer = Tween.To(timeLeft, 0, timeLeft, UpdateTimer).Eased(Ease.Linear).TiedTo(this)
            .OnComplete(() => ShowTimer(false)).OnComplete(onCompleteRV);
    }

    public void LockButton(bool isLocked) => Button.IsInteractable = !isLocked;

    public void PlayColllectGoldTipAnim() => PlayAnim(CollectGoldTipsAnimName);

    public void PlayIdleAnim() => PlayAnim(IdleAnimName);

    public void PlayAnim(string name, Action? onComplete = null)
    {
        // A new clip drops the callback still waiting on the former one, even if the new name is
        // not found.
        _completeAnimSequence?.Kill();
        if (Anim.Find(name) is not { } clip)
        {
            onComplete?.Invoke();
            return;
        }

        Anim.Play(name);
        _completeAnimSequence = onComplete is null ? null : Tween.After(clip.Length, onComplete).TiedTo(this);
    }

    private void ShowTimer(bool isShown)
    {
        TimerVisual.SetActive(isShown);
        LockButton(isShown);
    }

    private void UpdateTimer(float timeLeft)
    {
        RVTimeLeft = timeLeft;
        ProgressbarModule.Init(timeLeft, 0, TotalRVTime);
        // 59.9 and 59.1 both count as 59, so the text is rebuilt once a second and not in each
        // update.
        if (_shownSeconds != (int)timeLeft)
        {
            _shownSeconds = (int)timeLeft;
            RVTimerText.Text = ClockText.Of((int)timeLeft, TimerFormat);
        }

        OnUpdateTimer?.Invoke(timeLeft);
    }
}

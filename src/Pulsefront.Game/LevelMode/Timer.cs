/*
 * Counts a level down in steps of one second. StartTimer sets the length of the run and starts a
 * repeating tick; each CountDown takes a second off, stores it in Data, and updates the bar, the
 * stars and the text before it raises OnCountDown. The tick that finds zero stops the timer, hides
 * its node and calls onComplete. A pause leaves the tick running but keeps it from counting.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Stars;

namespace Pulsefront.Game.LevelMode;

/// <summary>The saved seconds left.</summary>
public sealed class TimerData : SavingData
{
    public float currentTime;
}

/// <summary>The level's countdown. It ends on the tick after the one that shows 00:00.</summary>
public sealed class Timer : SavableBase<TimerData>, IInteractible
{
    private Tween? _timerSequence;
    /// <summary>
    /// Length of the current run, and the upper limit for CurrentTime in AddTime and CountDown.
    /// </summary>
    private float _time;
    /// <summary>
    /// Set only by a start that is not additional, so extra time is still measured against the
    /// level's original length.
    /// </summary>
    private float _fullTime;
    private bool _isPaused;

    /// <summary>A second has gone; carries the seconds left.</summary>
    public event Action<float>? OnCountDown;

    public required ProgressbarModule ProgressbarModule { get; init; }
    public required Label TxtTimer { get; init; }
    public Node? FreezedVisual { get; init; }
    public Node? DefaultPausedVisual { get; init; }
    public required Node ColdIcon { get; init; }
    public required Node WarmIcon { get; init; }
    public required Node HotIcon { get; init; }
    public required ProcessStarsController ProcessStarsController { get; init; }

    public override string SaveKeyPrefix => "timer";
    public Interaction Interaction { get; } = Interaction.Always();
    public Vector3 PosForHint => Node.Position;
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;

    /// <summary>The share of the level's full time that is left, also in extra time.</summary>
    public float TimePart { get; set; } = 1;

    public float CurrentTime { get; private set; }

    public void Init(float time) => _time = time;

    public void StartTimer(float time, bool isAdditional, Action? onComplete, bool continueLevel)
    {
        // Clears a pause left from the last run and shows the node again, which the end of a run
        // hides.
        SetPaused(false, hideTimer: false, showFreezeIcon: false);
        // Without this the old tick would go on beside the new one and time would run twice as
        // fast.
        Stop();
        _time = time;
        if (isAdditional)
        {
            // After a level of 100 seconds, 20 extra seconds give a TimePart of 0.2, not 1, so
            // lost stars do not come back in full.
            SetTimePart(time);
        }
        else
        {
            (_fullTime, TimePart) = (time, 1);
            ProcessStarsController.Reset();
        }
        // A continued level resumes from the seconds that SetCurrentTimer last stored, while time
        // remains the upper limit.
        CurrentTime = continueLevel ? Data.currentTime : time;
        UpdateText();
        ProgressbarModule.Init(time, 0, time);
        // The period is worked out once, at the start: a time scale of 2 gives 0.5. The scale must
        // not be 0 here.
        _timerSequence = Tween.Every(1 / Time.Scale, () => CountDown(onComplete)).TiedTo(this);
    }

    public void Stop() => _timerSequence?.Kill();

    public void SetPaused(bool paused, bool hideTimer, bool showFreezeIcon)
    {
        _isPaused = paused;
        if (paused)
        {
            // Pausing can hide the timer but never brings back one that is already hidden.
            Node.SetActive(Node.IsActive && !hideTimer);
            (showFreezeIcon ? FreezedVisual : DefaultPausedVisual)?.SetActive(true);
            return;
        }
        Node.SetActive(true);
        FreezedVisual?.SetActive(false);
        DefaultPausedVisual?.SetActive(false);
    }

    public bool IsTimerPaused() => _isPaused;

    public float GetCurrentTime() => CurrentTime;

    public void SetCurrentTimer(float newTime) => Data.currentTime = CurrentTime = newTime;

    /// <summary>Never beyond the length of the current run.</summary>
    public void AddTime(float time)
    {
        if (Node.IsActive)
        {
            // With 50 seconds left in a run of 60, adding 30 gives 60. A negative amount stops at
            // 0, and the next tick then ends the run.
            CurrentTime = Math.Clamp(CurrentTime + time, 0, _time);
            ProgressbarModule.Init(CurrentTime, 0, _time);
            UpdateText();
        }
    }

    public void SetClimatVisual(CountryRegionInformation.ClimatType climatType)
    {
        ColdIcon.SetActive(climatType == CountryRegionInformation.ClimatType.Cold);
        WarmIcon.SetActive(climatType == CountryRegionInformation.ClimatType.Warm);
        HotIcon.SetActive(climatType == CountryRegionInformation.ClimatType.Hot);
    }

    public void SetActiveStars(bool isActive) => ProcessStarsController.SetActive(isActive);

    public void UpdateText() => TxtTimer.Text = ClockText.Of(CurrentTime);

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void CountDown(Action? onComplete)
    {
        var before = CurrentTime;
        // Tested before the pause, so a run at zero ends even while paused. From 2 seconds left,
        // two ticks show 1 and 0 and the third ends it.
        if (before.IsEqZero())
        {
            Stop();
            Node.SetActive(false);
            onComplete?.Invoke();
        }
        else if (!_isPaused)
        {
            // The clamp turns a remainder such as 0.4 into exactly 0, so that the zero test is met
            // on the next tick.
            SetCurrentTimer(Math.Clamp(before - 1, 0, _time));
            ProgressbarModule.SetValue(before, 1, Ease.Linear);
            SetTimePart(CurrentTime);
            UpdateText();
            OnCountDown?.Invoke(CurrentTime);
        }
    }

    /// <summary>
    /// Needs an earlier start that was not additional, for that is what gives the divisor its
    /// value.
    /// </summary>
    private void SetTimePart(float secondsLeft) => ProcessStarsController.SetValue(TimePart = secondsLeft / _fullTime);
}

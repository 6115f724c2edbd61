using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The clock of the leaderboard's period.</summary>
public sealed class LeaderboardTimer : Component
{
    private readonly DateTimeSave _startTimerTime = new("startLeaderboardTimerTime");

    public event Action? OnStartTimer;

    /// <summary>The countdown found no time left.</summary>
    public event Action? OnTimerNotPlay;

    public required ObjectsActivator TimerObjects { get; init; }
    public required Label TxtTimer { get; init; }
    public int MaxMinutes { get; init; } = 1440;

    /// <summary>In whole minutes; 0 before the first period.</summary>
    public int RemainedTime => MinuteCountdown.Left(_startTimerTime.Value, MaxMinutes);

    public bool IsPlay => RemainedTime > 0;

    /// <summary>The share of the period that has passed.</summary>
    public float TimePercent =>
        _startTimerTime.Value is { } start ? Mathf.Clamp01((float)((Time.Now - start).TotalMinutes / MaxMinutes)) : 1;

    /// <summary>Starts the first period, unless there has been one.</summary>
    public void TryStartTimer()
    {
        if (_startTimerTime.Value is null)
        {
            StartTimer();
        }
    }

    public void StartTimer()
    {
        _startTimerTime.Value = Time.Now;
        OnStartTimer?.Invoke();
        ShowTime();
    }

    /// <summary>Shows the time now and in every second, for as long as the node is active.</summary>
    public void StartCountdown()
    {
        StopAllRoutines();
        StartRoutine(Countdown());
    }

    private IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            ShowTime();
            yield return Wait.Seconds(1);
        }
    }

    private void ShowTime()
    {
        var minutes = RemainedTime;
        TimerObjects.SetActive(minutes > 0);
        TxtTimer.Text = MinuteCountdown.Text(minutes);
        if (minutes == 0)
        {
            OnTimerNotPlay?.Invoke();
        }
    }
}

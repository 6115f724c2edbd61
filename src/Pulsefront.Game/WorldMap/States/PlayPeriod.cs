/*
 * Counts what one state gains into its saved data and reports it as a start and an end event. The
 * constructor subscribes once and for good, so gains are added whether or not a period is running.
 * Begin resets only the timer and raises the attempt count, while End stops the timer before it
 * reports.
 */
using System.Globalization;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>The analytics record of the time in which a state is the active one: its timer, counters and events.</summary>
internal sealed class PlayPeriod
{
    private readonly State _state;
    private readonly StateSavingData _data;
    private Tween? _timer;

    public PlayPeriod(State state, StateSavingData data)
    {
        (_state, _data) = (state, data);
        state.Events.OnParticleConnect += () => data.ConnectionsCount.Value++;
        state.Events.OnParticleGainCoins += income => data.CoinsGainedCount.Value += income;
        state.Events.OnParticleGainLabPoints += amount => data.LabPointsGainedCount.Value += amount;
    }

    public void Begin()
    {
        // A timer left running would add its own seconds to the new one's.
        _timer?.Kill();
        // The attempt is counted inside the message, so removing the log line would stop the
        // count.
        Log.Debug($"Set using state: {++_data.UsingAttemptsCount.Value}");
        _data.UsingTimer.Value = 0;
        _timer = Tween.Every(1, () => _data.UsingTimer.Value++).TiedTo(_state);
        AnalyticsEventsV2.Instance.StateStartEvent(_state.StateID, _state.UnlockStateNumber, _state.ParentCounty.AnalyticsID);
    }

    public void End(SelectStateContext context)
    {
        _timer?.Kill();
        SendEndEvent(context);
    }

    /// <summary>
    /// Leaves the timer running, so a suspend can be reported in the middle of a period.
    /// </summary>
    public void SendEndEvent(SelectStateContext context)
    {
        var isComplete = context == SelectStateContext.complete;
        AnalyticsEventsV2.Instance.StateEndEvent(
            _state.StateID,
            _state.UnlockStateNumber,
            _data.UsingAttemptsCount.Value,
            context.ToString(),
            duration: _data.UsingTimer.Value,
            areaCovered: _state.GetAverageInfectionPercent(),
            connectionsMade: _data.ConnectionsCount.Value,
            coinsGained: isComplete ? _data.CoinsGainedCount.Value.ToString(CultureInfo.InvariantCulture) : "0",
            regionName: _state.ParentCounty.AnalyticsID,
            labPointsGained: isComplete ? _data.LabPointsGainedCount.Value : 0);
    }
}

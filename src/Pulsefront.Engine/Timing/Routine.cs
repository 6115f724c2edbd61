/*
 * Drives an iterator of waits: Resume runs it to its next yield and turns the yielded wait into a
 * phase, a turn and a due time, which ResumeIfDue checks against the world's clock. It ends when
 * the iterator does, when it throws or when stopped.
 */
namespace Pulsefront.Engine.Timing;

/// <summary>A method that runs over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly World _world;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSinceTurn;
    private double _dueAt;

    internal Routine(World world, IEnumerator<Wait> steps)
    {
        _world = world;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsRunning && _wait.Phase == phase && Turn(phase) != _waitingSinceTurn
            && _world.Clock.Elapsed >= _dueAt - Time.Tolerance)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        // A wait of seconds ended at its moment, and what the routine starts now counts from there.
        var clock = _world.Clock;
        var outer = _wait.Duration > 0 ? clock.BeginLate(clock.Elapsed - _dueAt, isRealTime: false) : clock.LateShare;
        try
        {
            // A condition still false leaves the stored wait as it is, so a later turn tests it
            // again.
            if (_wait.Condition?.Invoke() == false)
            {
                return;
            }
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
            _wait = _steps.Current;
            // No turn is ever -1, so an end-of-frame wait can end in this same frame; other waits
            // need a later turn.
            _waitingSinceTurn = _wait.Phase == RoutinePhase.EndOfFrame ? -1 : Turn(_wait.Phase);
            // A one-second wait due at 1.00 but resumed at 1.01 makes the next one due at 2.00, so
            // lateness doesn't add up.
            _dueAt = clock.Elapsed - clock.Lateness(isRealTime: false) + _wait.Duration;
        }
        catch (Exception fault)
        {
            Stop();
            _world.ReportFault(fault);
        }
        finally
        {
            clock.EndLate(outer);
        }
    }

    private long Turn(RoutinePhase phase) => phase == RoutinePhase.FixedStep ? _world.Clock.FixedSteps : _world.Clock.Frame;
}

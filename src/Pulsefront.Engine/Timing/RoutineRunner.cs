/*
 * Runs a routine to its first wait as it is added, then offers it each phase until it stops.
 */
namespace Pulsefront.Engine.Timing;

/// <summary>Resumes a world's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is read once: routines started during this pass wait for another.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].ResumeIfDue(phase);
        }
        if (phase == RoutinePhase.EndOfFrame)
        {
            _routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}

/*
 * Compares triggers in pairs by their sweeps, gathers the meetings and partings, and only then
 * raises the events for them, so handlers cannot disturb the comparison. Step does this for the
 * whole list, Refresh for one trigger against the rest, and Update keeps the list in line with
 * what is running. The contacts themselves live in each collider's Touching, and SweptTo stores
 * where its last sweep ended.
 */
namespace Pulsefront.Engine.Physics;

/// <summary>Finds, once a frame, which triggers have met or parted, and tells both sides in order of impact.</summary>
internal sealed class ContactFinder
{
    private readonly List<Collider> _triggers = [];
    private readonly List<Sweep> _sweeps = [];

    public void Step()
    {
        _sweeps.Clear();
        foreach (var trigger in _triggers)
        {
            _sweeps.Add(new Sweep(trigger));
        }
        List<Change>? changes = null;
        for (var i = 0; i < _sweeps.Count; i++)
        {
            for (var j = i + 1; j < _sweeps.Count; j++)
            {
                Compare(_sweeps[i], _sweeps[j], ref changes);
            }
        }
        // Stored before any handler runs, so that a Refresh called from one starts at this step's
        // end instead of covering the same move again.
        foreach (var sweep in _sweeps)
        {
            sweep.Collider.SweptTo = sweep.End;
        }
        // Comes before the new meetings are told, so a contact gets no stay in the step that began
        // it.
        foreach (var sweep in _sweeps)
        {
            sweep.Collider.Stay();
        }
        Tell(changes);
    }

    public void Refresh(Collider trigger)
    {
        var sweep = new Sweep(trigger);
        List<Change>? changes = null;
        foreach (var other in _triggers.Where(other => other != trigger))
        {
            Compare(sweep, new Sweep(other), ref changes);
        }
        // Null stays null, so a trigger refreshed before its first step still counts as just
        // enabled.
        trigger.SweptTo = trigger.SweptTo is null ? null : sweep.End;
        Tell(changes);
    }

    /// <summary>Takes in a trigger that began to run, or lets one go after sweeping its last move.</summary>
    public void Update(Collider trigger)
    {
        if (!trigger.IsRunning && new Sweep(trigger).HasMoved)
        {
            Refresh(trigger);
        }
        _triggers.Remove(trigger);
        trigger.SweptTo = null;
        while (trigger.Touching is [var other, ..])
        {
            Part(trigger, other);
        }
        // A handler called while parting may have started it again and so already put it back in
        // the list.
        if (trigger.IsRunning && !_triggers.Contains(trigger))
        {
            _triggers.Add(trigger);
        }
    }

    private static void Compare(in Sweep first, in Sweep second, ref List<Change>? changes)
    {
        var isInContact = first.Collider.Touching.Contains(second.Collider);
        if (!isInContact && first.Meet(second) is var (time, point))
        {
            (changes ??= []).Add(new Change(first.Collider, second.Collider, time, point));
            isInContact = true;
        }
        // A pair that meets and separates within one sweep gets both changes; the largest time
        // sorts the parting behind the meeting.
        if (isInContact && !first.Touches(second))
        {
            (changes ??= []).Add(new Change(first.Collider, second.Collider, float.MaxValue, null));
        }
    }

    private static void Part(Collider first, Collider second)
    {
        first.Part(second);
        second.Part(first);
    }

    private void Tell(List<Change>? changes)
    {
        if (changes is null)
        {
            return;
        }
        foreach (var (first, second, _, meeting) in changes.OrderBy(static change => change.Time))
        {
            if (meeting is { } point)
            {
                Introduce(first, second, point);
                Introduce(second, first, point);
            }
            else
            {
                Part(first, second);
            }
        }
    }

    // An earlier handler may have taken either out of play.
    private void Introduce(Collider listener, Collider other, Vector2 point)
    {
        if (_triggers.Contains(listener) && _triggers.Contains(other) && !listener.Touching.Contains(other))
        {
            listener.Meet(other, point);
        }
    }

    /// <summary>Two triggers met at a point, or parted.</summary>
    private readonly record struct Change(Collider First, Collider Second, float Time, Vector2? Meeting);
}

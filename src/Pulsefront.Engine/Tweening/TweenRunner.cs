using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Tweening;

/// <summary>
/// Steps a world's tweens in creation order. Those made during the pass wait for the next. A late game holds hundreds of
/// timers and delays, each waiting for its moment; one that would show nothing for a while is parked, and the pass passes
/// it by without reading it, until its moment is near or something changes its course.
/// </summary>
internal sealed class TweenRunner(Clock clock)
{
    // A parked tween wakes this early, so that a reading rounded otherwise than its own sum of frames still wakes it in time.
    private const double WakeEarly = Time.Tolerance;

    // How many passes go by between two that look at every tween, parked or not, to let go of those killed meanwhile.
    private const int PassesBetweenSweeps = 60;

    private readonly List<Listed> _tweens = [];
    private double _seconds;
    private double _realSeconds;
    private (double Seconds, double RealSeconds) _beforePass;
    private int _passesToSweep;
    private long _passedFrame = -1;
    private int _passCount;

    // The place of the tween being stepped, while a pass is under way; -1 between passes.
    private int _stepping = -1;

    public Clock Clock => clock;

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            (tween.IsListed, tween.Slot) = (true, _tweens.Count);
            _tweens.Add(new Listed(tween));
        }
    }

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Kill(Predicate<Tween> match)
    {
        foreach (var listed in _tweens)
        {
            if (match(listed.Tween))
            {
                listed.Tween.Kill();
            }
        }
    }

    /// <summary>The clock's seconds so far, the game's or the real ones, as far as the passes have stepped.</summary>
    public double Reading(bool isRealTime) => isRealTime ? _realSeconds : _seconds;

    /// <summary>
    /// Where a tween started now lies in this frame, if it started from another's end: it counts from that moment, whether its
    /// next step comes in this frame's pass or in the next.
    /// </summary>
    public LateStart StartOf(Tween tween)
    {
        var share = clock.LateShare;
        if (double.IsNaN(share) || share == 0)
        {
            return default;
        }
        var place = _stepping >= 0 ? PlaceOf(tween) : -1;
        var isSteppedInThisPass = _passedFrame != clock.Frame || (place > _stepping && place < _passCount);
        return new LateStart(share, clock.Frame, clock.Delta, clock.RealDelta, isSteppedInThisPass);
    }

    /// <summary>
    /// The seconds that a tween so started is owed at its next step, or must give back, in its own time: read when it steps,
    /// as it may be set to real time only after it is made.
    /// </summary>
    public double HeadStart(LateStart start, bool isRealTime)
    {
        if (start.Share == 0)
        {
            return 0;
        }
        var frame = isRealTime ? start.RealDelta : start.Delta;
        var late = start.Share * frame;
        return start.IsSteppedInThisPass && start.Frame == clock.Frame ? late - frame : late;
    }

    /// <summary>
    /// Reads a parked tween again from its next step, before something changes its course: with the seconds held back from
    /// it, unless it starts again anyway. In the middle of a pass, one that the pass has yet to reach is given the seconds up
    /// to this pass, which then steps it.
    /// </summary>
    public void Unpark(Tween tween, bool isCredited)
    {
        var place = PlaceOf(tween);
        if (isCredited)
        {
            var isAhead = _stepping >= 0 && place > _stepping;
            var reading = isAhead ? (tween.IsRealTime ? _beforePass.RealSeconds : _beforePass.Seconds) : Reading(tween.IsRealTime);
            tween.Credit(reading - tween.ParkedAt);
        }
        tween.ParkedAt = double.NaN;
        if (place >= 0)
        {
            At(place).WakesAt = 0;
        }
    }

    public void Step()
    {
        _passedFrame = clock.Frame;
        _beforePass = (_seconds, _realSeconds);
        (_seconds, _realSeconds) = (_seconds + clock.Delta, _realSeconds + clock.RealDelta);
        var isSweep = --_passesToSweep <= 0;
        _passesToSweep = isSweep ? PassesBetweenSweeps : _passesToSweep;
        _passCount = _tweens.Count;
        for (var i = 0; i < _passCount; i++)
        {
            // A step may list new tweens, and so move the list: each is read where the list lies now.
            ref var listed = ref At(i);
            // A parked tween is not even read, which is what parking is for.
            if (listed.WakesAt > Reading(listed.IsRealTime) && !isSweep)
            {
                continue;
            }
            var tween = listed.Tween;
            var (reading, isParked) = (Reading(tween.IsRealTime), !double.IsNaN(tween.ParkedAt));
            if (isParked && listed.WakesAt > reading)
            {
                continue;
            }
            listed.WakesAt = 0;
            if (tween.IsNested || !tween.IsPlaying)
            {
                continue;
            }
            // Unparked before its step, so that what it does in the step sees it as any other.
            var seconds = (isParked ? reading - tween.ParkedAt : tween.IsRealTime ? clock.RealDelta : clock.Delta) + tween.TakeHeadStart();
            (tween.ParkedAt, tween.Slot, _stepping) = (double.NaN, i, i);
            try
            {
                tween.Step(seconds);
            }
            catch (Exception fault)
            {
                tween.Fail();
                World.Current.ReportFault(fault);
            }
            _stepping = -1;
            if (tween is { IsPlaying: true, IsNested: false, QuietSeconds: var quiet } && quiet > 2 * WakeEarly)
            {
                tween.ParkedAt = reading;
                (At(i).WakesAt, At(i).IsRealTime) = (reading + quiet - WakeEarly, tween.IsRealTime);
            }
        }
        Prune(isSweep);
    }

    private ref Listed At(int index) => ref CollectionsMarshal.AsSpan(_tweens)[index];

    // Where the tween is listed: most often where it was last stepped or listed, unless the list has closed up since.
    private int PlaceOf(Tween tween)
    {
        var tweens = CollectionsMarshal.AsSpan(_tweens);
        if (tween.Slot < tweens.Length && tweens[tween.Slot].Tween == tween)
        {
            return tween.Slot;
        }
        for (var i = 0; i < tweens.Length; i++)
        {
            if (tweens[i].Tween == tween)
            {
                return tween.Slot = i;
            }
        }
        return -1;
    }

    // Lets go of what has ended, and keeps the order of the rest; a parked tween is kept unread until a sweep.
    private void Prune(bool isSweep)
    {
        var tweens = CollectionsMarshal.AsSpan(_tweens);
        var kept = 0;
        for (var i = 0; i < tweens.Length; i++)
        {
            var listed = tweens[i];
            var tween = listed.Tween;
            var isKept = (listed.WakesAt > 0 && !isSweep) || (tween.IsListed = tween.IsActive && !tween.IsNested);
            if (isKept)
            {
                tweens[kept++] = listed;
            }
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    /// <summary>Where in its frame a tween started from another's end: the share of the frame after that end.</summary>
    internal readonly record struct LateStart(double Share, long Frame, float Delta, float RealDelta, bool IsSteppedInThisPass);

    /// <summary>A listed tween, and the clock's reading before which it need not be stepped, if it is parked.</summary>
    private struct Listed(Tween tween)
    {
        public readonly Tween Tween = tween;
        public double WakesAt;
        public bool IsRealTime;
    }
}

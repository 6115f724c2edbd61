namespace Pulsefront.Engine.Timing;

/// <summary>A world's frame time, game time and wall time.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame is a stall, and the game does not try to make up for it.</summary>
    public const float LongestFrame = 1 / 3f;

    private double _unstepped;

    // While an end is acted on: how far before the end of this frame it came, as a share of the frame; else not a number.
    private double _lateShare = double.NaN;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }
    /// <summary>In UTC, so that a moment saved before a change of zone or of summer time still means the same.</summary>
    public DateTime Now => wallClock.GetUtcNow().UtcDateTime;

    /// <summary>The player's zone, only for reading a moment that an earlier version saved in local time.</summary>
    public TimeZoneInfo LocalZone => wallClock.LocalTimeZone;

    internal bool IsHalted { get; set; }
    internal long FixedSteps { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = IsHalted ? 0 : RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        _unstepped += Delta;
    }

    /// <summary>
    /// While a tween's end or a routine's wait is acted on, how long before the end of this frame that moment came, in the
    /// clock's own or in real seconds; else 0. What starts from an end counts from it, not from the frame.
    /// </summary>
    internal double Lateness(bool isRealTime) =>
        double.IsNaN(_lateShare) ? 0 : _lateShare * (isRealTime ? RealDelta : Delta);

    /// <summary>Acts on an end so many seconds before the end of this frame; returns what <see cref="EndLate"/> restores.</summary>
    /// <remarks>An end inside another's, as a sequence's step pushed to the sequence's own end, came no earlier than that.</remarks>
    internal double BeginLate(double seconds, bool isRealTime)
    {
        var (outer, delta) = (_lateShare, isRealTime ? RealDelta : Delta);
        var share = delta > 0 ? Math.Clamp(seconds / delta, 0, 1) : 0;
        _lateShare = double.IsNaN(outer) ? share : Math.Min(share, outer);
        return outer;
    }

    internal void EndLate(double outer) => _lateShare = outer;

    /// <summary>What <see cref="EndLate"/> restores for a call that begins no end of its own.</summary>
    internal double LateShare => _lateShare;

    internal bool TryTakeFixedStep()
    {
        if (_unstepped < FixedStep - Time.Tolerance)
        {
            return false;
        }
        _unstepped -= FixedStep;
        FixedSteps++;
        return true;
    }
}

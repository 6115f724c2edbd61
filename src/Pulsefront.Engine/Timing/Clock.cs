namespace Pulsefront.Engine.Timing;

/// <summary>A world's frame time, game time and wall time.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame is a stall, and the game does not try to make up for it.</summary>
    public const float LongestFrame = 1 / 3f;

    private double _unstepped;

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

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
    public DateTime Now => wallClock.GetLocalNow().DateTime;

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

namespace Pulsefront.Engine.Timing;

/// <summary>The current world's clock, in seconds.</summary>
public static class Time
{
    public const float FixedStep = Clock.FixedStep;

    /// <summary>Sums of frame times fall just short of round figures; this keeps a wait from taking a frame too many.</summary>
    internal const float Tolerance = 1e-5f;

    /// <summary>This frame's game time: scaled, and 0 while the world is halted.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Game time since the world began.</summary>
    public static double Elapsed => World.Current.Clock.Elapsed;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>The date and time in UTC.</summary>
    public static DateTime Now => World.Current.Clock.Now;

    public static TimeZoneInfo LocalZone => World.Current.Clock.LocalZone;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}

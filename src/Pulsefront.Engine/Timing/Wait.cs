namespace Pulsefront.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

/// <summary>The point of a frame at which a routine goes on.</summary>
internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

namespace Pulsefront.Engine.Input;

/// <summary>A finger, or the held mouse button, in this frame. Positions are virtual screen pixels.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>It began while only controls could see the pointer.</summary>
    internal bool IsReserved { get; init; }
}

/// <summary>Where a touch stands between its press and its release.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

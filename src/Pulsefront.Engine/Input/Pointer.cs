namespace Pulsefront.Engine.Input;

/// <summary>
/// The first touch or the mouse, polled. It knows nothing of the interface: cast a ray to learn what is under it.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => Input.Position;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed => Phase == TouchPhase.Began;

    /// <summary>It was lifted in this frame; a cancel is no release.</summary>
    public static bool Released => Phase == TouchPhase.Ended;

    /// <summary>The press was taken away in this frame, as on switching windows: end the gesture without acting.</summary>
    public static bool Cancelled => Phase == TouchPhase.Cancelled;

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static IReadOnlyList<Touch> Touches => Input.Touches;

    /// <summary>Two fingers are down, or the wheel turns over the map.</summary>
    public static bool IsPinching => Input.Pinch.IsActive;

    /// <summary>Pixels by which the fingers moved apart in this frame; a notch of the wheel adds up to 120.</summary>
    public static float PinchSpread => Input.Pinch.Spread;

    /// <summary>Midway between the fingers, or where the wheel is turned.</summary>
    public static Vector2 PinchCentre => Input.Pinch.Centre ?? Position;

    private static InputState Input => World.Current.Input;

    private static TouchPhase? Phase => Input.Touches is { Count: > 0 } touches ? touches[0].Phase : null;
}

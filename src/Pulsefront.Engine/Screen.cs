namespace Pulsefront.Engine;

/// <summary>The virtual screen that all layout is written for: origin bottom left, scaled once to the window.</summary>
public static class Screen
{
    public const float Width = 1242;
    public const float Height = 2688;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Bounds => new(Vector2.Zero, Size);
}

namespace Pulsefront.Engine.Drawing;

/// <summary>Where the virtual screen lies in a window: scaled to fit, centred, with bars at the sides that are left.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Window pixels per virtual pixel.</summary>
    public float Scale => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    /// <summary>The picture's whole pixels in the window, from its top left.</summary>
    public Rect Picture
    {
        get
        {
            var size = Vector2.Round(Screen.Size * Scale);
            var corner = Vector2.Truncate((new Vector2(Width, Height) - size) / 2);
            return new Rect(corner, corner + size);
        }
    }

    public Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, Picture.Min.X, Picture.Max.Y);

    /// <summary>A window that the picture fills.</summary>
    public static Viewport OfWidth(int width) => new(width, (int)MathF.Ceiling(width * Screen.Height / Screen.Width));

    public Vector2 ToVirtual(float x, float y) => new Vector2(x - Picture.Min.X, Picture.Max.Y - y) / Scale;
}

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// A sprite's raster of an exact look, copied to whole pixels: what decided those pixels, so that a later place of its node
/// can be told to show the very same ones. A squash or a breath passes a new matrix in each frame, but a new pixel size or
/// place in only a few of them.
/// </summary>
internal readonly record struct ExactCopy(Rect Frame, Matrix3x2 Transform, ExactLook Look, Vector2 Origin, Vector2 Place)
{
    /// <summary>Whether the node's plane, placed in the window so, would be drawn as this copy was.</summary>
    public bool IsAlike(in Matrix3x2 toWindow)
    {
        var frameToWindow = Transform * toWindow;
        return ExactLook.Of(Frame, frameToWindow) == Look && PlaceOf(Frame, frameToWindow, Origin) == Place;
    }


    /// <summary>The whole pixel where a raster of that origin is laid.</summary>
    private static Vector2 PlaceOf(Rect frame, in Matrix3x2 frameToWindow, Vector2 origin) =>
        Vector2.Round(Corner(frame, frameToWindow) - origin);

    public static Vector2 Corner(Rect frame, in Matrix3x2 frameToWindow) =>
        Vector2.Transform(new Vector2(frame.Min.X, frame.Max.Y), frameToWindow);
}

/// <summary>A sprite's look in whole pixels: its size in the window, its turn in steps, and whether it is mirrored.</summary>
internal readonly record struct ExactLook(Vector2 Pixels, float Turn, bool IsMirrored)
{
    // Beyond this, a new raster in each frame of a scale's change would cost more than resampling one.
    private const float MostPixels = 160 * 160;

    /// <summary>None where the frame is sheared, empty or too large to be rasterised anew in each look.</summary>
    public static ExactLook? Of(Rect frame, in Matrix3x2 frameToWindow)
    {
        // Where a step across and a step down the sprite lead in the window.
        var (across, down) = (new Vector2(frameToWindow.M11, frameToWindow.M12), -new Vector2(frameToWindow.M21, frameToWindow.M22));
        var pixels = Vector2.Round(frame.Size * new Vector2(across.Length(), down.Length()));
        var isSquare = MathF.Abs(Vector2.Dot(across, down)) <= 0.001f * across.Length() * down.Length();
        if (!(isSquare && pixels is { X: > 0, Y: > 0 } && pixels.X * pixels.Y <= MostPixels))
        {
            return null;
        }
        // A hand that hangs upside down, or points the other way, is its upright self flipped top to bottom and turned.
        var isMirrored = across.X * down.Y - across.Y * down.X < 0;
        var step = TurnStep(pixels);
        return new ExactLook(pixels, MathF.Round(MathF.Atan2(across.Y, across.X) / step) * step, isMirrored);
    }

    /// <summary>
    /// A turn is kept in steps that move the sprite's farthest corner, seen from the one that places it, by at most a pixel,
    /// so that rounding it moves no pixel by more than half of one, as rounding the copy's place does. A sprite that sways
    /// passes a few dozen steps, which come back in each sway; a quarter turn is a whole number of them, so that an upright
    /// or mirrored sprite stays so.
    /// </summary>
    internal static float TurnStep(Vector2 pixels) => MathF.PI / 2 / MathF.Ceiling(MathF.PI / 2 * pixels.Length());

    /// <summary>From the sprite's own space, with y pointing down, to these pixels.</summary>
    public Matrix3x2 RasterLook(Rect frame) =>
        Matrix3x2.CreateScale(Pixels / frame.Size * new Vector2(1, IsMirrored ? -1 : 1)) * Matrix3x2.CreateRotation(Turn);
}

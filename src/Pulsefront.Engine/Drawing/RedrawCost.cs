namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Whether a frame costs less drawn whole than in its marked rectangles, each of which draws every graphic that reaches into
/// it once more, clipped to it. Costs are counted in pixels that a graphic lays.
/// </summary>
internal static class RedrawCost
{
    // Measured on the live map: a graphic's drawing costs about as much as laying this many of its pixels, and a rectangle's
    // clip and its own copy of the laid picture about twice that.
    internal const float PerDrawing = 2400;
    internal const float PerRectangle = 4600;

    // Copying the laid picture, or clearing, is cheaper by the pixel than blending a graphic.
    internal const float PerLaidPixel = 0.6f;

    /// <summary>
    /// Compares drawing the graphics that lie in these areas of the picture over the whole window with drawing them in the
    /// rectangles. Stops counting the rectangles once they cost more.
    /// </summary>
    public static bool IsWholeCheaper(ReadOnlySpan<Rect> graphics, IReadOnlyList<Rect> rects, Viewport viewport)
    {
        var whole = PerLaidPixel * viewport.Width * viewport.Height;
        foreach (var graphic in graphics)
        {
            whole += PerDrawing + graphic.Width * graphic.Height;
        }
        var parts = 0f;
        foreach (var rect in rects)
        {
            parts += PerRectangle + PerLaidPixel * rect.Width * rect.Height;
        }
        for (var i = 0; i < graphics.Length && parts <= whole; i++)
        {
            var (min, max) = (graphics[i].Min, graphics[i].Max);
            foreach (var rect in rects)
            {
                // Tens of graphics by tens of rectangles in each frame, so without building a rectangle for each pair.
                var width = MathF.Min(max.X, rect.Max.X) - MathF.Max(min.X, rect.Min.X);
                var height = MathF.Min(max.Y, rect.Max.Y) - MathF.Max(min.Y, rect.Min.Y);
                if (width > 0 && height > 0)
                {
                    parts += PerDrawing + width * height;
                }
            }
        }
        return parts > whole;
    }
}

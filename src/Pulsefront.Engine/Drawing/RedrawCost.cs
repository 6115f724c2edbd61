using System.Buffers;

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
    public static bool IsWholeCheaper(ReadOnlySpan<Rect> graphics, ReadOnlySpan<Rect> rects, Viewport viewport)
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
        // Hundreds of graphics by dozens of rectangles in each frame: the rectangles' edges lie side by side, a register's
        // worth weighed at once, and those that pad the last register out reach nowhere.
        var count = (rects.Length + Vector<float>.Count - 1) / Vector<float>.Count * Vector<float>.Count;
        var rented = ArrayPool<float>.Shared.Rent(4 * count);
        var edges = rented.AsSpan(0, 4 * count);
        edges[..(2 * count)].Fill(float.MaxValue);
        edges[(2 * count)..].Fill(float.MinValue);
        for (var r = 0; r < rects.Length; r++)
        {
            (edges[r], edges[count + r]) = (rects[r].Min.X, rects[r].Min.Y);
            (edges[2 * count + r], edges[3 * count + r]) = (rects[r].Max.X, rects[r].Max.Y);
        }
        for (var i = 0; i < graphics.Length && parts <= whole; i++)
        {
            var (left, top) = (new Vector<float>(graphics[i].Min.X), new Vector<float>(graphics[i].Min.Y));
            var (right, bottom) = (new Vector<float>(graphics[i].Max.X), new Vector<float>(graphics[i].Max.Y));
            var sum = Vector<float>.Zero;
            for (var r = 0; r < count; r += Vector<float>.Count)
            {
                var width = Vector.Min(right, new(edges[(2 * count + r)..])) - Vector.Max(left, new(edges[r..]));
                var height = Vector.Min(bottom, new(edges[(3 * count + r)..])) - Vector.Max(top, new(edges[(count + r)..]));
                var isDrawn = Vector.GreaterThan(width, Vector<float>.Zero) & Vector.GreaterThan(height, Vector<float>.Zero);
                sum += Vector.ConditionalSelect(isDrawn, new Vector<float>(PerDrawing) + width * height, Vector<float>.Zero);
            }
            parts += Vector.Sum(sum);
        }
        ArrayPool<float>.Shared.Return(rented);
        return parts > whole;
    }
}

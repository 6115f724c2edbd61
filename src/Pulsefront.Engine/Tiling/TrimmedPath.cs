using System.Buffers;
using SkiaSharp;

namespace Pulsefront.Engine.Tiling;

/// <summary>Builds the path of a long outline for one small window on it, which is far cheaper to draw than the whole.</summary>
internal static class TrimmedPath
{
    /// <summary>Inside the window it is the shape exactly; outside it takes short cuts.</summary>
    public static SKPath Of(Shape shape, SKRect window)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var ring in shape.Rings)
        {
            var kept = ArrayPool<SKPoint>.Shared.Rent(ring.Length);
            var count = Trim(ring.AsSpan(), window, kept);
            if (count > 2)
            {
                builder.AddPoly(kept.AsSpan(0, count));
            }
            ArrayPool<SKPoint>.Shared.Return(kept);
        }
        return builder.Detach();
    }

    // A corner can go when it and both its neighbours lie beyond the same side of the window.
    private static int Trim(ReadOnlySpan<Vector2> ring, SKRect window, Span<SKPoint> kept)
    {
        var (count, keptSides, sides) = (0, 0, SidesPassed(ring[0], window));
        for (var i = 0; i < ring.Length; i++)
        {
            var nextSides = SidesPassed(ring[i + 1 < ring.Length ? i + 1 : 0], window);
            if ((keptSides & sides & nextSides) == 0)
            {
                (kept[count++], keptSides) = (new SKPoint(ring[i].X, ring[i].Y), sides);
            }
            sides = nextSides;
        }
        return count;
    }

    // Each side is told apart on its own, without a branch: outlines run long, and their points are not foreseeable.
    private static int SidesPassed(Vector2 point, SKRect window) =>
        (point.X < window.Left ? 1 : 0) | (point.X > window.Right ? 2 : 0)
        | (point.Y < window.Top ? 4 : 0) | (point.Y > window.Bottom ? 8 : 0);
}

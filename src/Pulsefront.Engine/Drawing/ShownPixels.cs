namespace Pulsefront.Engine.Drawing;

/// <summary>
/// A copy of what a window shows, so that a frame sends the display only the pixels that it really changed: of the areas
/// that it drew, a pulse's squash or a popup's rise changes about a third of the pixels.
/// </summary>
public sealed class ShownPixels
{
    // A display server takes about as long for a rectangle as for copying this many of its pixels, so rows are joined into
    // one rectangle until that would send more than this many unchanged pixels.
    private const int RectanglePrice = 1024;

    private readonly List<Rect> _rects = [];
    private uint[] _shown = [];
    private int _width;
    private int _height;

    /// <summary>Takes the whole picture as shown.</summary>
    public void ShowWhole(ReadOnlySpan<uint> pixels, int width, int height, int stride)
    {
        if (_shown.Length != width * height)
        {
            _shown = new uint[width * height];
        }
        (_width, _height) = (width, height);
        for (var y = 0; y < height; y++)
        {
            pixels.Slice(y * stride, width).CopyTo(_shown.AsSpan(y * width));
        }
    }

    /// <summary>
    /// Rectangles that hold every pixel within the areas that differs from what is shown, now taken as shown. The picture
    /// outside the areas must not have changed.
    /// </summary>
    public IReadOnlyList<Rect> Show(ReadOnlySpan<uint> pixels, int stride, IReadOnlyList<Rect> areas)
    {
        _rects.Clear();
        foreach (var area in areas)
        {
            var (left, top) = (Math.Max(0, (int)area.Min.X), Math.Max(0, (int)area.Min.Y));
            var (right, bottom) = (Math.Min(_width, (int)MathF.Ceiling(area.Max.X)), Math.Min(_height, (int)MathF.Ceiling(area.Max.Y)));
            if (right > left)
            {
                ShowArea(pixels, stride, left, top, right, bottom);
            }
        }
        return _rects;
    }

    // Row by row: each changed row's changed run joins the rectangle above it while that sends fewer unchanged pixels than
    // a rectangle's price, the rows between included.
    private void ShowArea(ReadOnlySpan<uint> pixels, int stride, int left, int top, int right, int bottom)
    {
        var (x0, x1, y0, y1) = (0, 0, -1, 0);
        for (var y = top; y < bottom; y++)
        {
            var now = pixels.Slice(y * stride + left, right - left);
            var shown = _shown.AsSpan(y * _width + left, right - left);
            var first = now.CommonPrefixLength(shown);
            if (first == now.Length)
            {
                continue;
            }
            var last = LastDifference(now, shown);
            now[first..(last + 1)].CopyTo(shown[first..]);
            var (a, b) = (left + first, left + last + 1);
            if (y0 >= 0)
            {
                var (u0, u1) = (Math.Min(x0, a), Math.Max(x1, b));
                var waste = (u1 - u0) * (y + 1 - y0) - (x1 - x0) * (y1 - y0) - (b - a);
                if (waste <= RectanglePrice)
                {
                    (x0, x1, y1) = (u0, u1, y + 1);
                    continue;
                }
                _rects.Add(new Rect(new(x0, y0), new(x1, y1)));
            }
            (x0, x1, y0, y1) = (a, b, y, y + 1);
        }
        if (y0 >= 0)
        {
            _rects.Add(new Rect(new(x0, y0), new(x1, y1)));
        }
    }

    // The last index at which two runs that differ somewhere differ, found a register at a time from the end.
    private static int LastDifference(ReadOnlySpan<uint> now, ReadOnlySpan<uint> shown)
    {
        var (i, count) = (now.Length, Vector<uint>.Count);
        while (i >= count && new Vector<uint>(now[(i - count)..]) == new Vector<uint>(shown[(i - count)..]))
        {
            i -= count;
        }
        while (now[--i] == shown[i])
        {
        }
        return i;
    }
}

using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Which pixels of a rectangle its drawing again really changed, so that only those are shown: a pulse's squash or a
/// popup's rise leaves most of what it marks as it was, and on the live map a frame changes about a third of the pixels
/// that it draws. The rectangle's pixels are kept just before it is drawn, while the drawing brings them in anyway, and
/// compared just after, while both are still at hand.
/// </summary>
internal sealed unsafe class ChangedPixels : IDisposable
{
    // A display server takes about as long for a rectangle as for copying this many of its pixels, so rows are joined into
    // one rectangle until that would show more than this many unchanged pixels.
    private const int RectanglePrice = 1024;

    private readonly SKPixmap _pixmap = new();
    private uint[] _before = [];
    private (int Left, int Top, int Right, int Bottom) _area;

    /// <summary>Whether the canvas's pixels can be read, as four bytes each.</summary>
    public bool Aim(SKCanvas canvas) =>
        canvas.Surface?.PeekPixels(_pixmap) == true && _pixmap.BytesPerPixel == sizeof(uint);

    public void Dispose() => _pixmap.Dispose();

    /// <summary>Keeps the pixels of an area of whole pixels within the window, before it is drawn again.</summary>
    public void Keep(Rect area)
    {
        _area = ((int)area.Min.X, (int)area.Min.Y, (int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));
        var (width, stride) = (_area.Right - _area.Left, _pixmap.RowBytes / sizeof(uint));
        if (_before.Length < width * (_area.Bottom - _area.Top))
        {
            _before = new uint[width * (_area.Bottom - _area.Top)];
        }
        var pixels = (uint*)_pixmap.GetPixels();
        for (var y = _area.Top; y < _area.Bottom; y++)
        {
            new ReadOnlySpan<uint>(pixels + y * stride + _area.Left, width).CopyTo(_before.AsSpan((y - _area.Top) * width));
        }
    }

    /// <summary>
    /// Adds rectangles that hold every pixel of the kept area that differs now. Each changed row's changed run, to the
    /// register, joins the rectangle above it while that shows fewer unchanged pixels than a rectangle's price.
    /// </summary>
    public void Collect(List<Rect> changed)
    {
        var (width, stride, count) = (_area.Right - _area.Left, _pixmap.RowBytes / sizeof(uint), Vector256<uint>.Count);
        var (x0, x1, y0, y1) = (0, 0, -1, 0);
        var pixels = (uint*)_pixmap.GetPixels();
        fixed (uint* kept = _before)
        {
            for (var y = _area.Top; y < _area.Bottom; y++)
            {
                var now = pixels + y * stride + _area.Left;
                var before = kept + (y - _area.Top) * width;
                var (first, last) = (-1, -1);
                var i = 0;
                for (; i + count <= width; i += count)
                {
                    if (Vector256.Load(now + i) != Vector256.Load(before + i))
                    {
                        (first, last) = (first < 0 ? i : first, i + count);
                    }
                }
                for (; i < width; i++)
                {
                    if (now[i] != before[i])
                    {
                        (first, last) = (first < 0 ? i : first, i + 1);
                    }
                }
                if (first < 0)
                {
                    continue;
                }
                var (a, b) = (_area.Left + first, _area.Left + last);
                if (y0 >= 0)
                {
                    var (u0, u1) = (Math.Min(x0, a), Math.Max(x1, b));
                    if ((u1 - u0) * (y + 1 - y0) - (x1 - x0) * (y1 - y0) - (b - a) <= RectanglePrice)
                    {
                        (x0, x1, y1) = (u0, u1, y + 1);
                        continue;
                    }
                    changed.Add(new Rect(new(x0, y0), new(x1, y1)));
                }
                (x0, x1, y0, y1) = (a, b, y, y + 1);
            }
        }
        if (y0 >= 0)
        {
            changed.Add(new Rect(new(x0, y0), new(x1, y1)));
        }
    }
}

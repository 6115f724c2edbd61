using SkiaSharp;

namespace Pulsefront.Engine.Blitting;

/// <summary>An image in ordinary memory, which both a canvas and a <see cref="Blitter"/> can draw.</summary>
internal sealed unsafe class Bitmap : IDisposable
{
    private readonly SKSurface? _surface;
    private RowSpans[]? _rows;

    /// <param name="isRepainted">Keeps its surface, so that <see cref="Repaint"/> can paint over it later.</param>
    public Bitmap(SKImageInfo info, Action<SKCanvas> paint, bool isRepainted = false)
    {
        _surface = SKSurface.Create(info);
        (Width, Height) = (info.Width, info.Height);
        Repaint(paint);
        if (!isRepainted)
        {
            _surface.Dispose();
            _surface = null;
        }
    }

    public SKImage Image { get; private set; } = null!;
    public uint* Start { get; private set; }
    public int Width { get; }
    public int Height { get; }
    public int Stride { get; private set; }
    public int Bytes => Stride * Height * sizeof(uint);

    /// <summary>Whether every pixel hides what lies below it.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// For each row, where its pixels that show at all lie, and its longest run of pixels that hide what lies below them: the
    /// inside of a plate, which can be copied as it is. None for a bitmap that is repainted, which would have to be looked
    /// through again after each repaint.
    /// </summary>
    public RowSpans[]? Rows => _surface is null ? _rows ??= FindRows() : null;

    /// <summary>Paints over the pixels where they lie. Nothing may hold its image or its pixels across this.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        var surface = _surface ?? throw new InvalidOperationException("This bitmap was not made to be repainted.");

        // With no other hold on the last image, the surface paints on without copying its pixels first. A new image
        // also tells a GPU's canvas that the pixels changed.
        Image?.Dispose();
        var saved = surface.Canvas.Save();
        paint(surface.Canvas);
        surface.Canvas.RestoreToCount(saved);
        Image = surface.Snapshot();
        using var pixels = Image.PeekPixels();
        Start = (uint*)pixels.GetPixels();
        Stride = pixels.RowBytes / sizeof(uint);
        (IsOpaque, _rows) = (Image.AlphaType == SKAlphaType.Opaque, null);
    }

    private RowSpans[] FindRows()
    {
        var rows = new RowSpans[Height];
        for (var y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<uint>(Start + (long)y * Stride, Width);
            var (first, last) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u));
            if (first < 0)
            {
                continue;
            }
            var (opaqueStart, opaqueEnd) = (0, 0);
            for (var x = first; x <= last;)
            {
                if (row[x] >> 24 != 0xff)
                {
                    x++;
                    continue;
                }
                var start = x;
                while (x <= last && row[x] >> 24 == 0xff)
                {
                    x++;
                }
                if (x - start > opaqueEnd - opaqueStart)
                {
                    (opaqueStart, opaqueEnd) = (start, x);
                }
            }
            rows[y] = new RowSpans(first, last + 1, opaqueStart, opaqueEnd);
        }
        return rows;
    }

    public void Dispose()
    {
        Image.Dispose();
        _surface?.Dispose();
    }
}

/// <summary>
/// Where a bitmap's row shows: its pixels outside <c>ShownStart</c> to <c>ShownEnd</c> are clear, and those from
/// <c>OpaqueStart</c> to <c>OpaqueEnd</c> hide what lies below them. A row that shows nothing has both empty.
/// </summary>
internal readonly record struct RowSpans(int ShownStart, int ShownEnd, int OpaqueStart, int OpaqueEnd);

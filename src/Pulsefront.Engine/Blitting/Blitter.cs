using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pulsefront.Engine.Blitting;

/// <summary>
/// Draws straight into the pixels of a software canvas. Resampled bitmaps and strokes are most of a frame, and these loops
/// do them several times faster than the canvas does. Whatever it declines is left to the canvas.
/// </summary>
internal sealed unsafe class Blitter : IDisposable
{
    private const int WidestRegisterBytes = 32;

    private readonly SKPixmap _pixels = new();

    // For an upright bitmap: where each window column reads it, and its two rows last blended across.
    private int[] _columns = [];
    private int[] _weights = [];
    private uint[] _upper = [];
    private uint[] _lower = [];

    // Where a row's register of columns can be picked out of sixteen pixels side by side: the first of them, or -1 where it
    // cannot; and each column as an offset from it.
    private int[] _firsts = [];
    private int[] _offsets = [];
    private bool _isShuffled;

    private SKCanvas? _canvas;
    private uint* _start;
    private int _stride;
    private int _width;

    /// <summary>Call it in every frame, after the canvas was first drawn on: that may have moved its pixels.</summary>
    public void Aim(SKCanvas canvas)
    {
        var isInReach = Vector<byte>.Count <= WidestRegisterBytes && canvas.Surface?.PeekPixels(_pixels) == true
            && _pixels.ColorType == SKImageInfo.PlatformColorType && _pixels.Width >= Pixels.Count;
        _canvas = isInReach ? canvas : null;
        _start = (uint*)_pixels.GetPixels();
        (_stride, _width) = (_pixels.RowBytes / sizeof(uint), _pixels.Width);
    }

    /// <summary>Whether it draws on this canvas, rather than leaving all to the canvas itself.</summary>
    public bool Reaches(SKCanvas canvas) => canvas == _canvas;

    /// <summary>
    /// Lays the source over an area of the window, within the canvas's clip; or within the given clip, where the caller knows
    /// that to be the canvas's.
    /// </summary>
    public bool TryDraw<T>(SKCanvas canvas, Rect? knownClip, Rect area, in T source) where T : struct, IPixelSource
    {
        if (!TryBox(canvas, knownClip, area, out var box))
        {
            return false;
        }
        Fill(source, box);
        return true;
    }

    /// <summary>
    /// Lays a resampled bitmap over an area of the window, within a clip as <see cref="TryDraw"/> takes it. An upright one that
    /// is not shrunk to half or less has each of its rows that the area reads blended across only once, rather than once for
    /// each window row that reads it.
    /// </summary>
    public bool TryResample(SKCanvas canvas, Rect? knownClip, Rect area, in BitmapSource source)
    {
        if (!source.SharesRows)
        {
            return TryDraw(canvas, knownClip, area, source);
        }
        if (!TryBox(canvas, knownClip, area, out var box))
        {
            return false;
        }
        Resample(source, box);
        return true;
    }

    /// <summary>
    /// Lays a bitmap over the window, moved by whole pixels so that its top left pixel lies at a corner, and tinted: row by
    /// row, each pixel from one of its own, with no resampling.
    /// </summary>
    public bool TryCopy(SKCanvas canvas, Rect? knownClip, Bitmap bitmap, (int X, int Y) corner, Color tint)
    {
        if (canvas != _canvas || (knownClip is null && !canvas.IsClipRect))
        {
            return false;
        }
        var clip = knownClip is { } known ? Round(known) : canvas.DeviceClipBounds;
        var box = new SKRectI(
            Math.Max(clip.Left, corner.X), Math.Max(clip.Top, corner.Y),
            Math.Min(clip.Right, corner.X + bitmap.Width), Math.Min(clip.Bottom, corner.Y + bitmap.Height));
        if (box.Left < box.Right)
        {
            Copy(bitmap, corner, box, Pixels.Of(tint), tint == Color.White);
        }
        return true;
    }

    /// <summary>
    /// Lays one colour over an upright rectangle of the window, within a clip as <see cref="TryDraw"/> takes it. A pixel on its
    /// edge takes the share of the colour that the rectangle covers of it.
    /// </summary>
    public bool TryFill(SKCanvas canvas, Rect? knownClip, Rect area, Color color)
    {
        if (canvas != _canvas || (knownClip is null && !canvas.IsClipRect))
        {
            return false;
        }
        var clip = knownClip is { } known ? Round(known) : canvas.DeviceClipBounds;
        var box = new SKRectI(
            Math.Max(clip.Left, (int)MathF.Floor(area.Min.X)), Math.Max(clip.Top, (int)MathF.Floor(area.Min.Y)),
            Math.Min(clip.Right, (int)MathF.Ceiling(area.Max.X)), Math.Min(clip.Bottom, (int)MathF.Ceiling(area.Max.Y)));
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var rowCover = Cover(y, area.Min.Y, area.Max.Y);
            var row = _start + (long)y * _stride;
            var (left, right) = (Math.Max(box.Left, (int)MathF.Ceiling(area.Min.X)), Math.Min(box.Right, (int)MathF.Floor(area.Max.X)));
            for (var x = box.Left; x < Math.Min(left, box.Right); x++)
            {
                Blend(row + x, color, rowCover * Cover(x, area.Min.X, area.Max.X));
            }
            FillRow(row, left, right, Pixels.Of(color.WithAlpha(color.A * rowCover)));
            for (var x = Math.Max(right, left); x < box.Right; x++)
            {
                Blend(row + x, color, rowCover * Cover(x, area.Min.X, area.Max.X));
            }
        }
        return true;
    }

    public void Dispose() => _pixels.Dispose();

    // The window pixels that an area may touch, a pixel wider all round, within the clip.
    private bool TryBox(SKCanvas canvas, Rect? knownClip, Rect area, out SKRectI box)
    {
        box = default;
        if (canvas != _canvas || (knownClip is null && !canvas.IsClipRect))
        {
            return false;
        }
        var clip = knownClip is { } known ? Round(known) : canvas.DeviceClipBounds;
        area = area.Grown(1);
        box = new SKRectI(
            Math.Max(clip.Left, (int)area.Min.X), Math.Max(clip.Top, (int)area.Min.Y),
            Math.Min(clip.Right, (int)area.Max.X), Math.Min(clip.Bottom, (int)area.Max.Y));
        return true;
    }

    // How much of the pixel from a whole number to the next lies between two edges.
    private static float Cover(int pixel, float from, float to) => Math.Clamp(MathF.Min(pixel + 1, to) - MathF.Max(pixel, from), 0, 1);

    private static void Blend(uint* place, Color color, float cover)
    {
        var top = Pixels.Of(color.WithAlpha(color.A * cover)).Packed;
        var below = new Vector<uint>(*place);
        *place = Pixels.Over(top, below)[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow(uint* row, int from, int to, Pixels color)
    {
        var (top, count) = (color.Packed, Pixels.Count);
        var x = from;
        for (; x + count <= to; x += count)
        {
            Pixels.Over(top, Vector.Load(row + x)).Store(row + x);
        }
        for (; x < to; x++)
        {
            *(row + x) = Pixels.Over(top, new Vector<uint>(*(row + x)))[0];
        }
    }

    // As the canvas rounds a rectangle that it clips to without smoothing.
    private static SKRectI Round(Rect clip) => new(
        (int)MathF.Floor(clip.Min.X + 0.5f), (int)MathF.Floor(clip.Min.Y + 0.5f),
        (int)MathF.Floor(clip.Max.X + 0.5f), (int)MathF.Floor(clip.Max.Y + 0.5f));

    private void Copy(Bitmap bitmap, (int X, int Y) corner, SKRectI box, Pixels tint, bool isUntinted)
    {
        if (bitmap.IsOpaque && isUntinted)
        {
            // Nothing shows through an opaque bitmap, so its rows are copied as they are.
            for (var y = box.Top; y < box.Bottom; y++)
            {
                CopyRow(bitmap, corner, y, box.Left, box.Right);
            }
            return;
        }
        if (isUntinted)
        {
            LayPlate(bitmap, corner, box, default(NoTint));
        }
        else
        {
            LayPlate(bitmap, corner, box, new ColorTint(tint));
        }
    }

    // A plate's inside hides what it is laid on, and so is copied as it is; only its edges are laid over. Where a row is clear
    // it is passed by.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LayPlate<T>(Bitmap bitmap, (int X, int Y) corner, SKRectI box, T tint) where T : struct, ITint
    {
        var (rows, count, lastStart, stride) = (bitmap.Rows, Pixels.Count, _width - Pixels.Count, _stride);
        var window = _start;
        var first = bitmap.Start;
        var last = first + (long)bitmap.Height * bitmap.Stride;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = window + (long)y * stride;
            var source = first + (long)(y - corner.Y) * bitmap.Stride - corner.X;
            var (left, right, from, to) = (box.Left, box.Right, 0, 0);
            if (rows is not null)
            {
                var spans = rows[y - corner.Y];
                (left, right) = (Math.Max(left, spans.ShownStart + corner.X), Math.Min(right, spans.ShownEnd + corner.X));
                if (T.IsNone)
                {
                    (from, to) = (Math.Max(left, spans.OpaqueStart + corner.X), Math.Min(right, spans.OpaqueEnd + corner.X));
                }
            }
            if (to - from < 2 * count)
            {
                LayRow(tint, row, source, left, right, box.Right, lastStart, first, last);
                continue;
            }
            // Laid over anything, an opaque pixel comes out as it is. So each edge is laid in whole registers, the last of
            // them running on into the inside, and the copy of the inside takes what they left; no edge pixel is laid twice.
            var x = left;
            for (; x < from; x += count)
            {
                Lay(tint, source + x, row + x, Vector<uint>.AllBitsSet);
            }
            var end = right;
            for (; end > to; end -= count)
            {
                Lay(tint, source + end - count, row + end - count, Vector<uint>.AllBitsSet);
            }
            CopyRun(source, row, x, end);
        }
    }

    // A plate's inside is a few registers long, too short to be worth a call to copy memory.
    [MethodImpl(Pixels.Inline)]
    private static void CopyRun(uint* source, uint* row, int from, int to)
    {
        var count = Pixels.Count;
        var x = from;
        for (; x + count <= to; x += count)
        {
            Vector.Load(source + x).Store(row + x);
        }
        // The last register ends where the run does, and copies a few of its pixels again.
        if (x < to)
        {
            Vector.Load(source + to - count).Store(row + to - count);
        }
    }

    [MethodImpl(Pixels.Inline)]
    private static void LayRow<T>(
        T tint, uint* row, uint* source, int left, int right, int reach, int lastStart, uint* first, uint* last)
        where T : struct, ITint
    {
        var count = Pixels.Count;
        var x = left;
        // Every register is laid alike: telling clear or opaque ones apart costs more in guesses missed than it saves.
        for (; x + count <= right; x += count)
        {
            Lay(tint, source + x, row + x, Vector<uint>.AllBitsSet);
        }
        if (x >= right)
        {
            return;
        }
        // The last register may run on past what the row shows, over its clear pixels, which leave the window as it is, as
        // far as the box reaches: it lies within the bitmap as well as the window.
        if (x + count <= reach)
        {
            Lay(tint, source + x, row + x, Vector<uint>.AllBitsSet);
            return;
        }
        // The last few go in one register, moved back where it would run past the window's edge; its places outside the
        // segment keep what they hold.
        var start = Math.Min(x, lastStart);
        var columns = new Vector<int>(start) + Vector<int>.Indices;
        var inSpan = Vector.AsVectorUInt32(Vector.GreaterThanOrEqual(columns, new(x)) & Vector.LessThan(columns, new(right)));
        if (source + start >= first && source + start + count <= last)
        {
            Lay(tint, source + start, row + start, inSpan);
            return;
        }
        LayGathered(tint, row, source, start, left, right, inSpan);
    }

    // Only where the bitmap's first or last row would be read past its ends.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LayGathered<T>(T tint, uint* row, uint* source, int start, int left, int right, Vector<uint> inSpan)
        where T : struct, ITint
    {
        Span<uint> lanes = stackalloc uint[Pixels.Count];
        for (var i = 0; i < lanes.Length; i++)
        {
            lanes[i] = source[Math.Clamp(start + i, left, right - 1)];
        }
        Pixels.Over(tint.Apply(new Vector<uint>(lanes)) & inSpan, Vector.Load(row + start)).Store(row + start);
    }

    [MethodImpl(Pixels.Inline)]
    private static void Lay<T>(T tint, uint* top, uint* place, Vector<uint> mask) where T : struct, ITint =>
        Pixels.Over(tint.Apply(Vector.Load(top)) & mask, Vector.Load(place)).Store(place);

    // Copies a bitmap's pixels into a window row as they are, from one column of the window to another.
    private void CopyRow(Bitmap bitmap, (int X, int Y) corner, int y, int left, int right)
    {
        var from = bitmap.Start + (long)(y - corner.Y) * bitmap.Stride + (left - corner.X);
        new ReadOnlySpan<uint>(from, right - left).CopyTo(new Span<uint>(_start + (long)y * _stride + left, right - left));
    }

    // As Fill does, register by register, but with each row of the bitmap blended across only once: along an upright bitmap's
    // window row the same two of its rows are read, and down a window column the same two of its columns.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Resample(in BitmapSource source, SKRectI box)
    {
        var (count, lastStart) = (Pixels.Count, _width - Pixels.Count);
        // The rows blended across are the one that is read and the one below it, or none yet.
        var (span, lanesFrom, lanes, upperRow) = ((0, 0), 0, 0, -1);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var (from, to) = source.Cross(y + 0.5f);
            var (start, end) = (Math.Max(box.Left, (int)(from + 0.5f)), Math.Min(box.Right, (int)(to + 0.5f)));
            if (start >= end)
            {
                continue;
            }
            if ((start, end) != span)
            {
                // A row's registers start at each step from its start, the last moved back into the window.
                (span, lanesFrom, upperRow) = ((start, end), Math.Min(start, lastStart), -1);
                var lastFirst = Math.Min(start + (end - 1 - start) / count * count, lastStart);
                lanes = (lastFirst - lanesFrom + count * 2 - 1) / count * count;
                Reserve(lanes);
                source.Columns(lanesFrom, _columns.AsSpan(0, lanes), _weights.AsSpan(0, lanes));
                _isShuffled = BitmapSource.CanShuffle && PlanShuffles(source.Width, lanes);
            }
            var row = source.RowAt(y + 0.5f, out var down);
            // One row on, down the bitmap or up it, one of the two rows is blended already.
            if (upperRow >= 0 && (row == upperRow + 1 || row + 1 == upperRow))
            {
                (_upper, _lower) = (_lower, _upper);
                BlendRow(source, row == upperRow + 1 ? row + 1 : row, row == upperRow + 1 ? _lower : _upper, lanes);
            }
            else if (row != upperRow)
            {
                BlendRow(source, row, _upper, lanes);
                BlendRow(source, row + 1, _lower, lanes);
            }
            upperRow = row;
            var place = _start + (long)y * _stride;
            for (var x = start; x < end; x += count)
            {
                var first = Math.Min(x, lastStart);
                var columns = new Vector<int>(first) + Vector<int>.Indices;
                var inSpan = Vector.AsVectorUInt32(
                    Vector.GreaterThanOrEqual(columns, new(x)) & Vector.LessThan(columns, new(end)));
                var lane = first - lanesFrom;
                var top = source.Down(Vector.LoadUnsafe(ref _upper[lane]), Vector.LoadUnsafe(ref _lower[lane]), down).Packed;
                var below = Vector.Load(place + first);
                // What hides all below it is laid as it is.
                var laid = source.HidesBelow ? Vector.ConditionalSelect(inSpan, top, below) : Pixels.Over(top & inSpan, below);
                laid.Store(place + first);
            }
        }
    }

    private void BlendRow(in BitmapSource source, int row, uint[] blended, int lanes)
    {
        for (var i = 0; i < lanes; i += Pixels.Count)
        {
            var first = _isShuffled ? _firsts[i / Pixels.Count] : -1;
            var weights = Vector.LoadUnsafe(ref _weights[i]);
            (first >= 0
                ? source.AcrossNear(row, first, Vector.LoadUnsafe(ref _offsets[i]), weights)
                : source.Across(row, Vector.LoadUnsafe(ref _columns[i]), weights)).CopyTo(blended, i);
        }
    }

    // Unless the bitmap is shrunk to less than about half, a register's columns and their right neighbours lie within
    // sixteen pixels. Those whose sixteen would run past the end of the bitmap's row are fetched one by one.
    private bool PlanShuffles(int width, int lanes)
    {
        var (count, span) = (Pixels.Count, 2 * Pixels.Count);
        for (var i = 0; i < lanes; i += count)
        {
            var columns = _columns.AsSpan(i, count);
            var (lowest, highest) = (columns[0], columns[0]);
            foreach (var column in columns)
            {
                (lowest, highest) = (Math.Min(lowest, column), Math.Max(highest, column));
            }
            if (highest + 1 - lowest >= span)
            {
                return false;
            }
            _firsts[i / count] = lowest + span <= width ? lowest : -1;
            for (var lane = 0; lane < count; lane++)
            {
                _offsets[i + lane] = columns[lane] - lowest;
            }
        }
        return true;
    }

    private void Reserve(int lanes)
    {
        if (_columns.Length < lanes)
        {
            (_columns, _weights, _upper, _lower) = (new int[lanes], new int[lanes], new uint[lanes], new uint[lanes]);
            (_offsets, _firsts) = (new int[lanes], new int[lanes / Pixels.Count + 1]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill<T>(T source, SKRectI box) where T : struct, IPixelSource
    {
        var lastStart = _width - Pixels.Count;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = _start + (long)y * _stride;
            var (from, to) = source.Cross(y + 0.5f);
            var end = Math.Min(box.Right, (int)(to + 0.5f));
            for (var x = Math.Max(box.Left, (int)(from + 0.5f)); x < end; x += Pixels.Count)
            {
                // At the right edge the register is moved back into the row. Places outside the span stay as they are.
                var first = Math.Min(x, lastStart);
                var columns = new Vector<int>(first) + Vector<int>.Indices;
                var inSpan = Vector.GreaterThanOrEqual(columns, new(x)) & Vector.LessThan(columns, new(end));
                var top = source.At(Vector.ConvertToSingle(columns) + new Vector<float>(0.5f), y + 0.5f).Packed;
                Pixels.Over(top & Vector.AsVectorUInt32(inSpan), Vector.Load(row + first)).Store(row + first);
            }
        }
    }
}

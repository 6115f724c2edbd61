using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Pulsefront.Engine.Blitting;

/// <summary>A bitmap of at least 2 by 2, turned, scaled and tinted; each point blends its four nearest pixels.</summary>
/// <remarks>
/// An upright one reads the same two of its rows all along a window row, and the same two of its columns all down a window
/// column, so that <see cref="Blitter"/> can blend each of its rows across once and share that between the window rows that
/// read it (<see cref="Columns"/>, <see cref="Across"/>, <see cref="RowAt"/>, <see cref="Down"/>). That gives the same pixels
/// as <see cref="At"/>.
/// </remarks>
internal readonly unsafe struct BitmapSource : IPixelSource
{
    private readonly Pixels _tint;
    private readonly Band _across;
    private readonly Band _down;
    private readonly uint* _start;
    private readonly int _stride;
    private readonly int _width;
    private readonly int _height;
    private readonly bool _isTinted;

    public BitmapSource(Bitmap bitmap, in Matrix3x2 fromWindow, Color tint)
    {
        _start = bitmap.Start;
        (_stride, _width, _height, _tint) = (bitmap.Stride, bitmap.Width, bitmap.Height, Pixels.Of(tint));

        // A hair is added, so that two bitmaps which meet leave no pixel out between them.
        _across = new Band(new(fromWindow.M11, fromWindow.M21), fromWindow.M31 - 0.5f, -0.51f, _width - 0.49f);
        _down = new Band(new(fromWindow.M12, fromWindow.M22), fromWindow.M32 - 0.5f, -0.51f, _height - 0.49f);
        // Shrunk to half or less, each window row reads two rows that no other reads.
        SharesRows = fromWindow.M12 == 0 && fromWindow.M21 == 0 && MathF.Abs(fromWindow.M22) < 2;
        HidesBelow = bitmap.IsOpaque && tint == Color.White;
        _isTinted = tint != Color.White;
    }

    /// <summary>Whether eight pixels of a row can be picked out of sixteen that lie side by side with shuffles.</summary>
    public static bool CanShuffle => Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count;

    /// <summary>How many pixels wide it is.</summary>
    public int Width => _width;

    /// <summary>
    /// Neither turned nor leaning, so that each window row lies along rows of the bitmap; and not shrunk to half, so that
    /// window rows share the rows that they read.
    /// </summary>
    public bool SharesRows { get; }

    /// <summary>Opaque and untinted: each of its points is opaque, and hides what it is laid on.</summary>
    public bool HidesBelow { get; }

    [MethodImpl(Pixels.Inline)]
    public (float From, float To) Cross(float y) => _across.Cross(_down, y);

    [MethodImpl(Pixels.Inline)]
    public Pixels At(Vector<float> x, float y)
    {
        var column = Locate(_across.At(x, y), _width, out var right);
        var row = Locate(_down.At(x, y), _height, out var down);
        var index = row * _stride + column;
        var (upper, lower) = (BlendPairs(_start, index, right), BlendPairs(_start + _stride, index, right));
        return Tinted(upper.Towards(lower, down));
    }

    /// <summary>
    /// For an upright bitmap, where each window column reads it: a column and the weight of the one to its right, for as many
    /// window columns from the first as the spans hold, in whole registers.
    /// </summary>
    public void Columns(int first, Span<int> columns, Span<int> weights)
    {
        for (var i = 0; i + Pixels.Count <= columns.Length; i += Pixels.Count)
        {
            var x = Vector.ConvertToSingle(new Vector<int>(first + i) + Vector<int>.Indices) + new Vector<float>(0.5f);
            // Upright, the place across does not depend on the row.
            Locate(_across.At(x, 0.5f), _width, out var weight).CopyTo(columns[i..]);
            weight.CopyTo(weights[i..]);
        }
    }

    /// <summary>For an upright bitmap, the row that a window row reads with the one below it, and that one's weight.</summary>
    public int RowAt(float y, out Vector<int> weight) => Locate(_down.At(new Vector<float>(0.5f), y), _height, out weight)[0];

    /// <summary>One row of the bitmap blended across, at the columns and weights of <see cref="Columns"/>.</summary>
    [MethodImpl(Pixels.Inline)]
    public Vector<uint> Across(int row, Vector<int> columns, Vector<int> weights) =>
        BlendPairs(_start + (long)row * _stride, columns, weights).Packed;

    /// <summary>
    /// As <see cref="Across"/>, for columns that each lie from <paramref name="first"/> to 14 pixels on, given as offsets from
    /// it: sixteen pixels side by side are read in two, and the eight pairs picked out of them, rather than fetched one by one.
    /// Only where <see cref="CanShuffle"/>, and where the sixteen lie within the bitmap's row.
    /// </summary>
    [MethodImpl(Pixels.Inline)]
    public Vector<uint> AcrossNear(int row, int first, Vector<int> offsets, Vector<int> weights)
    {
        var start = _start + (long)row * _stride + first;
        var (low, high) = (Avx.LoadVector256(start), Avx.LoadVector256(start + Vector256<uint>.Count));
        var (left, right) = (Pick(low, high, offsets.AsVector256()), Pick(low, high, offsets.AsVector256() + Vector256<int>.One));
        return Pixels.Unpack(left.AsVector()).Towards(Pixels.Unpack(right.AsVector()), weights).Packed;

        // Each shuffle reads only the low three bits of an offset, so the second eight are taken where it is 8 or more.
        static Vector256<uint> Pick(Vector256<uint> low, Vector256<uint> high, Vector256<int> offsets) => Avx2.BlendVariable(
            Avx2.PermuteVar8x32(low, offsets.AsUInt32()), Avx2.PermuteVar8x32(high, offsets.AsUInt32()),
            Avx2.CompareGreaterThan(offsets, Vector256.Create(Vector256<uint>.Count - 1)).AsUInt32());
    }

    /// <summary>Two rows blended across, blended down and tinted: what <see cref="At"/> gives.</summary>
    [MethodImpl(Pixels.Inline)]
    public Pixels Down(Vector<uint> upper, Vector<uint> lower, Vector<int> weight) =>
        Tinted(Pixels.Unpack(upper).Towards(Pixels.Unpack(lower), weight));

    // White leaves every channel as it is, so it is not multiplied by.
    [MethodImpl(Pixels.Inline)]
    private Pixels Tinted(Pixels pixels) => _isTinted ? pixels.Tinted(_tint) : pixels;

    // Clamped as whole numbers, so that no input at all can lead outside the bitmap.
    [MethodImpl(Pixels.Inline)]
    private static Vector<int> Locate(Vector<float> place, int length, out Vector<int> weight)
    {
        var steps = Vector.Max(Vector.ConvertToInt32Native(place * Pixels.Whole + new Vector<float>(0.5f)), Vector<int>.Zero);
        var pixel = Vector.Min(steps >> 8, new Vector<int>(length - 2));
        weight = Vector.Min(steps - (pixel << 8), new Vector<int>(Pixels.Whole));
        return pixel;
    }

    [MethodImpl(Pixels.Inline)]
    private static Pixels BlendPairs(uint* start, Vector<int> index, Vector<int> weight)
    {
        var (first, second) = (Pairs(start, index, 0), Pairs(start, index, Vector<ulong>.Count));
        var (left, right) = (Vector.Narrow(first, second), Vector.Narrow(first >> 32, second >> 32));
        return Pixels.Unpack(left).Towards(Pixels.Unpack(right), weight);
    }

    // Fetching is the dearest step, so a pixel and its right neighbour come as one.
    [MethodImpl(Pixels.Inline)]
    private static Vector<ulong> Pairs(uint* start, Vector<int> index, int from)
    {
        var pairs = Vector128.Create(*(ulong*)(start + index[from]), *(ulong*)(start + index[from + 1]));
        return Vector<ulong>.Count == 2
            ? pairs.AsVector()
            : Vector256.Create(pairs, Vector128.Create(*(ulong*)(start + index[from + 2]), *(ulong*)(start + index[from + 3])))
                .AsVector();
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Pulsefront.Engine.Blitting;

/// <summary>A bitmap of at least 2 by 2, turned, scaled and tinted; each point blends its four nearest pixels.</summary>
internal readonly unsafe struct BitmapSource : IPixelSource
{
    private readonly Pixels _tint;
    private readonly Band _across;
    private readonly Band _down;
    private readonly uint* _start;
    private readonly int _stride;
    private readonly int _width;
    private readonly int _height;

    public BitmapSource(Bitmap bitmap, in Matrix3x2 fromWindow, Color tint)
    {
        _start = bitmap.Start;
        (_stride, _width, _height, _tint) = (bitmap.Stride, bitmap.Width, bitmap.Height, Pixels.Of(tint));

        // A hair is added, so that two bitmaps which meet leave no pixel out between them.
        _across = new Band(new(fromWindow.M11, fromWindow.M21), fromWindow.M31 - 0.5f, -0.51f, _width - 0.49f);
        _down = new Band(new(fromWindow.M12, fromWindow.M22), fromWindow.M32 - 0.5f, -0.51f, _height - 0.49f);
    }

    [MethodImpl(Pixels.Inline)]
    public (float From, float To) Cross(float y) => _across.Cross(_down, y);

    [MethodImpl(Pixels.Inline)]
    public Pixels At(Vector<float> x, float y)
    {
        var column = Locate(_across.At(x, y), _width, out var right);
        var row = Locate(_down.At(x, y), _height, out var down);
        var index = row * _stride + column;
        var (upper, lower) = (BlendPairs(_start, index, right), BlendPairs(_start + _stride, index, right));
        return upper.Towards(lower, down).Tinted(_tint);
    }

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

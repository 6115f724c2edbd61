using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Blitting;

/// <summary>A bitmap moved by whole pixels and tinted: each window pixel takes one of its pixels, with no blending between them.</summary>
internal readonly unsafe struct ShiftedSource : IPixelSource
{
    private readonly Pixels _tint;
    private readonly bool _isUntinted;
    private readonly uint* _start;
    private readonly int _stride;
    private readonly int _width;
    private readonly int _height;
    private readonly int _left;
    private readonly int _top;

    /// <param name="corner">The window pixel where the bitmap's top left pixel goes.</param>
    public ShiftedSource(Bitmap bitmap, (int X, int Y) corner, Color tint)
    {
        _start = bitmap.Start;
        (_stride, _width, _height, _tint) = (bitmap.Stride, bitmap.Width, bitmap.Height, Pixels.Of(tint));
        (_left, _top, _isUntinted) = (corner.X, corner.Y, tint == Color.White);
    }

    [MethodImpl(Pixels.Inline)]
    public (float From, float To) Cross(float y) =>
        (int)MathF.Floor(y) - _top is var row && row >= 0 && row < _height ? (_left, _left + _width) : (0, 0);

    [MethodImpl(Pixels.Inline)]
    public Pixels At(Vector<float> x, float y)
    {
        var row = _start + (long)((int)MathF.Floor(y) - _top) * _stride;
        var column = (int)x[0] - _left;

        // Places past the row's ends are left out later, so they may be read from the rows beside it, but not outside the bitmap.
        var index = row + column - _start;
        var isInside = index >= 0 && index + Pixels.Count <= (long)_height * _stride;
        var pixels = Pixels.Unpack(isInside ? Vector.Load(row + column) : Clamped(row, column));
        return _isUntinted ? pixels : pixels.Tinted(_tint);
    }

    private Vector<uint> Clamped(uint* row, int column)
    {
        Span<uint> lanes = stackalloc uint[Pixels.Count];
        for (var i = 0; i < lanes.Length; i++)
        {
            lanes[i] = row[Math.Clamp(column + i, 0, _width - 1)];
        }
        return new Vector<uint>(lanes);
    }
}

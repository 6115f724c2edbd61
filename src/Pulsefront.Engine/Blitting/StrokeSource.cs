/*
 * Shades a stroke by distance: the constructor fixes its colour and two bands, along and across
 * it, from which Cross bounds each row and At fades the colour per pixel.
 */
using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Blitting;

/// <summary>A straight stroke with round ends and smooth edges.</summary>
internal readonly struct StrokeSource : IPixelSource
{
    private readonly Pixels _color;
    private readonly Band _along;
    private readonly Band _aside;
    private readonly float _halfLength;
    /// <summary>
    /// Half the width plus half a pixel, so the edge fades over one pixel: width 3 gives 2, with
    /// full cover up to 1 from the middle line and half at 1.5.
    /// </summary>
    private readonly float _reach;

    public StrokeSource(Vector2 from, Vector2 to, float width, Color color)
    {
        // Normalizing a zero vector would give NaN; where both ends meet, any direction draws the
        // same dot.
        var (middle, forward) = ((from + to) / 2, from == to ? Vector2.UnitX : Vector2.Normalize(to - from));
        var left = new Vector2(-forward.Y, forward.X);

        // A stroke thinner than a pixel grows faint instead.
        _color = Pixels.Of(color.WithAlpha(color.A * MathF.Min(width, 1)));
        (_halfLength, _reach) = (Vector2.Distance(from, to) / 2, (MathF.Max(width, 1) + 1) / 2);
        _along = new Band(forward, -Vector2.Dot(forward, middle), -_halfLength - _reach, _halfLength + _reach);
        _aside = new Band(left, -Vector2.Dot(left, middle), -_reach, _reach);
    }

    [MethodImpl(Pixels.Inline)]
    public (float From, float To) Cross(float y) => _along.Cross(_aside, y);

    [MethodImpl(Pixels.Inline)]
    public Pixels At(Vector<float> x, float y)
    {
        // Zero between the ends, where only the distance aside counts; past them both count, which
        // rounds the ends.
        var beyond = Vector.MaxNative(Vector.Abs(_along.At(x, y)) - new Vector<float>(_halfLength), Vector<float>.Zero);
        var aside = _aside.At(x, y);
        var depth = new Vector<float>(_reach) - Vector.SquareRoot(beyond * beyond + aside * aside);
        var cover = Vector.ClampNative(depth, Vector<float>.Zero, Vector<float>.One);
        return _color.Faded(Vector.ConvertToInt32Native(cover * Pixels.Whole));
    }
}

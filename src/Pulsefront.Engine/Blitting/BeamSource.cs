using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Blitting;

/// <summary>
/// A thin triangle of light from a centre, with smooth edges: fully lit at the centre, at 0.6 by <see cref="Knee"/> of its
/// reach, and gone at the reach.
/// </summary>
internal readonly struct BeamSource : IPixelSource
{
    /// <summary>Of the reach, where the light has fallen to 0.6.</summary>
    public const float Knee = 0.45f;

    private readonly Pixels _color;
    private readonly Band _first;
    private readonly Band _second;
    private readonly Band _third;
    private readonly Vector2 _centre;
    private readonly float _perPixel;
    private readonly float _widthPerPixel;

    /// <param name="centre">In window pixels, as are the two corners at the beam's end.</param>
    /// <param name="reach">In window pixels, from the centre.</param>
    public BeamSource(Vector2 centre, Vector2 left, Vector2 right, float reach, Color color)
    {
        (_centre, _perPixel, _color) = (centre, 1 / reach, Pixels.Of(color));
        _widthPerPixel = Vector2.Distance(left, right) / Vector2.Distance(centre, (left + right) / 2);
        (_first, _second, _third) = (Edge(centre, left, right), Edge(left, right, centre), Edge(right, centre, left));
    }

    [MethodImpl(Pixels.Inline)]
    public (float From, float To) Cross(float y)
    {
        var ((from, to), (thirdFrom, thirdTo)) = (_first.Cross(_second, y), _third.Cross(y));
        return (float.MaxNative(from, thirdFrom), float.MinNative(to, thirdTo));
    }

    [MethodImpl(Pixels.Inline)]
    public Pixels At(Vector<float> x, float y)
    {
        var inside = Vector.MinNative(Vector.MinNative(_first.At(x, y), _second.At(x, y)), _third.At(x, y));
        var (across, down) = (x - new Vector<float>(_centre.X), y - _centre.Y);
        var distance = Vector.SquareRoot(across * across + new Vector<float>(down * down));

        // Near the centre the beam is thinner than a pixel, and covers only as much of one as it is wide.
        var cover = Vector.ClampNative(
            Vector.MinNative(inside + new Vector<float>(0.5f), distance * _widthPerPixel), Vector<float>.Zero, Vector<float>.One);
        var share = distance * _perPixel;

        // Two straight falls that meet at the knee: the lower of them is the light.
        var near = Vector<float>.One - share * ((1 - 0.6f) / Knee);
        var far = (Vector<float>.One - share) * (0.6f / (1 - Knee));
        var light = Vector.MaxNative(Vector.MinNative(near, far), Vector<float>.Zero);
        return _color.Faded(Vector.ConvertToInt32Native(light * cover * Pixels.Whole));
    }

    // How far a point lies inside the edge from one corner to the next, towards the third; from a pixel outside it.
    private static Band Edge(Vector2 from, Vector2 to, Vector2 third)
    {
        var along = to - from;
        var inward = Vector2.Normalize(new Vector2(-along.Y, along.X));
        inward = Vector2.Dot(inward, third - from) < 0 ? -inward : inward;
        return new Band(inward, -Vector2.Dot(inward, from), -1, float.MaxValue / 4);
    }
}

using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Blitting;

/// <summary>A measure that grows evenly across the window, and the strip in which it lies between two limits.</summary>
internal readonly struct Band(Vector2 slope, float offset, float low, float high)
{
    // An upright or level strip has its ends so far away that it takes the whole row, or none of it.
    private readonly float _run = 1 / (MathF.Abs(slope.X) < 1e-7f ? 1e-7f : slope.X);

    [MethodImpl(Pixels.Inline)]
    public Vector<float> At(Vector<float> x, float y) => x * slope.X + new Vector<float>(y * slope.Y + offset);

    /// <summary>The part of a row that lies in both strips.</summary>
    [MethodImpl(Pixels.Inline)]
    public (float From, float To) Cross(in Band other, float y)
    {
        var (mine, theirs) = (Cross(y), other.Cross(y));
        return (float.MaxNative(mine.From, theirs.From), float.MinNative(mine.To, theirs.To));
    }

    /// <summary>The part of a row that lies in the strip.</summary>
    [MethodImpl(Pixels.Inline)]
    public (float From, float To) Cross(float y)
    {
        var start = y * slope.Y + offset;
        var (first, second) = ((low - start) * _run, (high - start) * _run);
        return (float.MinNative(first, second), float.MaxNative(first, second));
    }
}

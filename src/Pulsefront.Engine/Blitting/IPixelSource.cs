namespace Pulsefront.Engine.Blitting;

/// <summary>What a <see cref="Blitter"/> can lay over the window. Its points are the middles of window pixels.</summary>
internal interface IPixelSource
{
    /// <summary>From where to where in a row it may show.</summary>
    (float From, float To) Cross(float y);

    Pixels At(Vector<float> x, float y);
}

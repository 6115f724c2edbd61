namespace Pulsefront.Game.Particles.Visuals.Zoom;

/// <summary>The values that a follower takes from zoom amount 0 to 1, or from 1 to 0 when it is inverse.</summary>
public readonly record struct ZoomRange(float Min, float Max, bool Inverse = false)
{
    public float Between(float zoomAmount) => float.Lerp(Min, Max, Share(zoomAmount));

    /// <summary>Always rises from the minimum, by the range's length, even when the maximum is the smaller end.</summary>
    public float Rising(float zoomAmount) => Min + Share(zoomAmount) * MathF.Abs(Max - Min);

    private float Share(float zoomAmount) => Inverse ? 1 - zoomAmount : zoomAmount;
}

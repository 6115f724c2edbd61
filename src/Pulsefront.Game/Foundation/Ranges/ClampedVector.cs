namespace Pulsefront.Game.Foundation.Ranges;

/// <summary>A vector with the limits that it was chosen within.</summary>
public sealed class ClampedVector
{
    public Vector3 MinValue { get; init; }
    public Vector3 MaxValue { get; init; } = Vector3.One;
    public float ValueX { get; init; } = 0.5f;
    public float ValueY { get; init; } = 0.5f;
    public float ValueZ { get; init; } = 0.5f;

    public float X => ValueX;
    public float Y => ValueY;
    public float Z => ValueZ;
}

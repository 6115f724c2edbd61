/*
 * Holds fixed ends for three axes and derives sizes and random points from them on each read. The
 * ends are neither ordered nor clamped, so a minimum above its maximum gives a negative size.
 */
namespace Pulsefront.Game.Foundation.Ranges;

/// <summary>A range for each axis.</summary>
public sealed class VectorInterval
{
    public float MinValueX { get; init; } = 0.25f;
    public float MaxValueX { get; init; } = 0.75f;
    public float MinValueY { get; init; } = 0.25f;
    public float MaxValueY { get; init; } = 0.75f;
    public float MinValueZ { get; init; } = 0.25f;
    public float MaxValueZ { get; init; } = 0.75f;

    public Vector3 MinValue => new(MinValueX, MinValueY, MinValueZ);
    public Vector3 MaxValue => new(MaxValueX, MaxValueY, MaxValueZ);

    /// <summary>
    /// Each axis is drawn separately, so points fill the box instead of lying on its diagonal.
    /// </summary>
    public Vector3 RandomValue =>
        new(Random(MinValueX, MaxValueX), Random(MinValueY, MaxValueY), Random(MinValueZ, MaxValueZ));

    public Vector3 SizeVector => MaxValue - MinValue;
    public float LengthX => SizeVector.X;
    public float LengthY => SizeVector.Y;
    public float LengthZ => SizeVector.Z;

    /// <summary>Half the size, not the middle.</summary>
    public Vector3 AvgVector => SizeVector / 2;

    /// <summary>
    /// With the default ends this is (0.75 - 0.25) / 2 = 0.25, whereas the middle is 0.5.
    /// </summary>
    public float AvgX => AvgVector.X;
    public float AvgY => AvgVector.Y;
    public float AvgZ => AvgVector.Z;

    public static float Random(float min, float max) => Rng.Range(min, max);
}

namespace Pulsefront.Game.Foundation.Ranges;

/// <summary>A range for each axis.</summary>
public sealed class VectorInterval
{
    public Vector3 MinValue { get; init; } = new(0.25f);
    public Vector3 MaxValue { get; init; } = new(0.75f);

    public Vector3 RandomValue =>
        new(Random(MinValue.X, MaxValue.X), Random(MinValue.Y, MaxValue.Y), Random(MinValue.Z, MaxValue.Z));

    public Vector3 SizeVector => MaxValue - MinValue;
    public float LengthX => SizeVector.X;
    public float LengthY => SizeVector.Y;
    public float LengthZ => SizeVector.Z;

    /// <summary>Half the size, not the middle.</summary>
    public Vector3 AvgVector => SizeVector / 2;

    public float AvgX => AvgVector.X;
    public float AvgY => AvgVector.Y;
    public float AvgZ => AvgVector.Z;

    public static float Random(float min, float max) => Rng.Range(min, max);
}

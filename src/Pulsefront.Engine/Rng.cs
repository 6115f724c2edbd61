namespace Pulsefront.Engine;

/// <summary>The current world's seeded chance.</summary>
public static class Rng
{
    // A float holds 24 bits, so any finer step would be rounded away.
    private const int Steps = 1 << 24;

    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform over the steps of a float's precision, <paramref name="max"/> among them.</summary>
    public static float RangeInclusive(float min, float max) => min + (max - min) * ((float)World.Current.Random.Next(Steps + 1) / Steps);

    /// <summary>Uniform with <paramref name="maxExclusive"/> left out; an empty range gives its minimum.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : World.Current.Random.Next(min, maxExclusive);
}

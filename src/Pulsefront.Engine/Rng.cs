namespace Pulsefront.Engine;

/// <summary>The current world's seeded chance.</summary>
public static class Rng
{
    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform with <paramref name="maxExclusive"/> left out; an empty range gives its minimum.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : World.Current.Random.Next(min, maxExclusive);
}

namespace Pulsefront.Game.Foundation.Ranges;

/// <summary>A range of floats. It is built with any ends; setting one later keeps it within the limits.</summary>
public sealed class Interval(float minValue = 0.25f, float maxValue = 0.75f)
{
    public float MinLimit { get; init; }
    public float MaxLimit { get; init; } = 1;
    public float MinValue { get; set => field = Math.Clamp(value, MinLimit, MaxLimit); } = minValue;
    public float MaxValue { get; set => field = Math.Clamp(value, MinLimit, MaxLimit); } = maxValue;

    public float Length => MaxValue - MinValue;
    public float RandomValue => Rng.Range(MinValue, MaxValue);

    public float Proportion(float coef) => MinValue + Length * coef;

    public bool Contains(float value) => MinValue <= value && value <= MaxValue;
}

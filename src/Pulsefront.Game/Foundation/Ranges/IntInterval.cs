namespace Pulsefront.Game.Foundation.Ranges;

/// <summary>A range of integers. It is built with any ends; setting one later keeps it within the limits.</summary>
public sealed class IntInterval(int minValue = 0, int maxValue = 1)
{
    public int MinLimit { get; init; }
    public int MaxLimit { get; init; } = 1;
    public float MinValue { get; set => field = Limited(value); } = minValue;
    public float MaxValue { get; set => field = Limited(value); } = maxValue;

    /// <summary>The maximum is left out.</summary>
    public int RandomValue => Rng.Range((int)MinValue, (int)MaxValue);

    public int Proportion(float coef) => (int)MinValue + (int)((MaxValue - MinValue) * coef);

    private int Limited(float value) => (int)Math.Clamp(value, MinLimit, MaxLimit);
}

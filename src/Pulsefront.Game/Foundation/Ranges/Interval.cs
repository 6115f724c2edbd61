namespace Pulsefront.Game.Foundation.Ranges;

/// <summary>A range of floats. Its designer-set ends stand as given; setting one later keeps it within the limits.</summary>
public sealed class Interval
{
    private float _minValue = 0.25f;
    private float _maxValue = 0.75f;

    public Interval()
    {
    }

    /// <summary>The ends keep their defaults.</summary>
    public Interval(float minLimit, float maxLimit, bool canChangeLimit) =>
        (MinLimit, MaxLimit, CanChangeLimit) = (minLimit, maxLimit, canChangeLimit);

    public float MinLimit { get; init; }
    public float MaxLimit { get; init; } = 1;

    /// <summary>Whether a designer may move the limits; the game never reads it.</summary>
    public bool CanChangeLimit { get; init; } = true;

    public float MinValue { get => _minValue; set => _minValue = Math.Clamp(value, MinLimit, MaxLimit); }
    public float MaxValue { get => _maxValue; set => _maxValue = Math.Clamp(value, MinLimit, MaxLimit); }

    public float Length => MaxValue - MinValue;

    /// <summary>Both ends may come up.</summary>
    public float RandomValue => Rng.RangeInclusive(MinValue, MaxValue);

    /// <summary>A designer's range, whose ends are taken as they stand whatever the limits.</summary>
    public static Interval Between(float minValue, float maxValue) => new() { _minValue = minValue, _maxValue = maxValue };

    public float Proportion(float coef) => MinValue + Length * coef;

    public bool Contains(float value) => MinValue <= value && value <= MaxValue;
}

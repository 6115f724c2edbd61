/*
 * Pairs a fixed span of angles with a multiplier, which is 1 until SetMultiplier changes it and
 * its label together.
 */
using System.Globalization;

namespace Pulsefront.Game.LevelMode.Results;

/// <summary>A sector of the wheel, between two angles of its needle.</summary>
public sealed class MultiplierSelectionRange(float minValue, float maxValue)
{
    public Label? TxtMultiplier { get; init; }
    public string MultiplierFormat { get; init; } = "{0}";

    public float MinValue => minValue;
    public float MaxValue => maxValue;
    public float Multiplier { get; private set; } = 1;

    /// <summary>
    /// Both ends belong to the range, so 90 lies in 0 to 90 and in 90 to 180.
    /// </summary>
    public bool InRange(float value) => minValue <= value && value <= maxValue;

    public void SetMultiplier(float multiplier)
    {
        Multiplier = multiplier;
        TxtMultiplier?.Text = string.Format(CultureInfo.InvariantCulture, MultiplierFormat, multiplier);
    }
}

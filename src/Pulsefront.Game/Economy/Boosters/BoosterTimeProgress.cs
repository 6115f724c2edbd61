/*
 * Adds a multiplier label and an optional warning object to the time bar. The SetValue with three
 * arguments leaves the bar to the inherited one and then updates both extras, while TimeToString
 * supplies the format of the time.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>A booster's countdown, with its multiplier and a warning near the end.</summary>
public sealed class BoosterTimeProgress : TimeProgress
{
    public required Label TxtBoostValue { get; init; }
    public string FormatBoostValue { get; init; } = BoostText.ValueFormat;
    public Node? FewSecondsObject { get; init; }
    public float FewSeconds { get; init; } = 10;
    public string TimeFormat { get; init; } = ClockText.MinutesAndSeconds;

    public void SetValue(float current, float max, float boostValue)
    {
        SetValue(current, max);
        TxtBoostValue.Text = BoostText.Value(FormatBoostValue, boostValue);
        // The limit itself counts: with 10, the warning is on from 10 seconds down to 0.
        FewSecondsObject?.SetActive(current <= FewSeconds);
    }

    protected override string TimeToString(int time) => ClockText.Of(time, TimeFormat);
}

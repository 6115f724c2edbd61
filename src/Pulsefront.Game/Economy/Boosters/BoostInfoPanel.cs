/*
 * Binds one row to one booster. Init writes the name and the multiplier once and must come before
 * UpdateTime, which reads the booster's remaining time afresh and relies on its owner to call it
 * repeatedly.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>One row of the list of running boosters.</summary>
public sealed class BoostInfoPanel : Component
{
    private Booster _booster = null!;

    public required Label TxtName { get; init; }
    public required Label TxtTime { get; init; }
    public required Label TxtBoostValue { get; init; }
    public string FormatTime { get; init; } = ClockText.MinutesAndSeconds;
    public string FormatBoostValue { get; init; } = BoostText.ValueFormat;

    public void Init(Booster booster)
    {
        _booster = booster;
        TxtName.Text = booster.Name;
        TxtBoostValue.Text = BoostText.Value(FormatBoostValue, booster.BoostValue);
    }

    /// <summary>
    /// An infinite time has no minutes and seconds to print, so it gets a sign of its own.
    /// </summary>
    public void UpdateTime() => TxtTime.Text = float.IsPositiveInfinity(_booster.TimeLeft)
        ? "∞"
        : ClockText.Of(_booster.TimeLeft, FormatTime);
}

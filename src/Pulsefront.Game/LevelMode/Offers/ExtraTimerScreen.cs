/*
 * Puts the number of extra seconds on its label when attached, and binds that number into the
 * reward callback, so the shared offer course in ScreenRV needs no knowledge of an amount.
 */
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>Offers more seconds when the time is up.</summary>
public sealed class ExtraTimerScreen : ScreenRV
{
    public required int AdditionalTime { get; init; }
    public required Label TxtTime { get; init; }
    public string TimeFormat { get; init; } = "+{0} sec";

    public void Show(Action<int> onRewardFinish, Action? onRewardError, Action? onInterstitialFinish, CountryRegion region) =>
        Offer(() => onRewardFinish(AdditionalTime), onRewardError, onInterstitialFinish, region);

    protected override void Attached() => TxtTime.Text = string.Format(TimeFormat, AdditionalTime);
}

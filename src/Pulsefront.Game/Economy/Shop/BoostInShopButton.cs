/*
 * Spends lab points to start the store's booster and shows either its remaining time or its full
 * duration. UpdateVisual follows the booster's TimeLeft and hides the buy button while it runs, so
 * the next purchase has to wait until it ends.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>Sells the store's booster for lab points, and counts it down while it runs.</summary>
public sealed class BoostInShopButton : ShopButton
{
    /// <summary>
    /// In seconds; at this or less the booster counts as finished.
    /// </summary>
    private const float LeastTimeLeft = 0.01f;

    /// <summary>
    /// Starts at a value that no real countdown has, so the first update draws the card.
    /// </summary>
    private float _timeLeftShown = -1;

    public override int Price { get; init; } = 45;
    public required BoosterInStore BoosterInStore { get; init; }
    public required Label TxtTimer { get; init; }
    public string FormatActiveTimer { get; init; } = ClockText.MinutesAndSeconds;

    /// <summary>Takes the duration in minutes. Plus signs in it are dropped.</summary>
    public required LocalisedString FormatInactiveTimerKey { get; init; }

    public required Color ActiveTimerColor { get; init; }
    public required Color InactiveTimerColor { get; init; }

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        if (BoosterInStore.TimeLeft == _timeLeftShown)
        {
            return;
        }
        _timeLeftShown = BoosterInStore.TimeLeft;
        var isRunning = _timeLeftShown > LeastTimeLeft;
        TxtTimer.Color = isRunning ? ActiveTimerColor : InactiveTimerColor;
        // The idle text turns seconds into whole minutes, so a duration of 1,800 reads as 30.
        TxtTimer.Text = isRunning
            ? ClockText.Of(MathF.Round(_timeLeftShown), FormatActiveTimer)
            : FormatInactiveTimerKey.Format(MathF.Round(MathF.Round(BoosterInStore.Duration) / 60)).Replace("+", "");
        Button.Node.SetActive(!isRunning);
    }

    protected override void Buy()
    {
        // The booster starts only if the points could be spent.
        if (PlayersMoney.Instance.SpendLabPoints(Price))
        {
            BoosterInStore.Activate();
        }
    }
}

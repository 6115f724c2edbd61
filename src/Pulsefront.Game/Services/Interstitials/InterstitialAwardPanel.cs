/*
 * Pays an award in two steps: Show promises the lab points at once, then hands that same promise
 * to the flying-money module once a delay tied to this panel has passed.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Services.Interstitials;

/// <summary>Thanks the player for an interstitial with its lab points.</summary>
public sealed class InterstitialAwardPanel : Component
{
    public ClipPlayer? ShowAnimation { get; init; }
    public AudioModule? ShowAudio { get; init; }
    public required Label TxtAward { get; init; }
    public required LocalisedString FormatAward { get; init; }
    public required FlyMoneyModule FlyMoneyModule { get; init; }
    public float FlyMoneyDelay { get; init; }

    public void Show(int award)
    {
        TxtAward.Text = FormatAward.Format(award);
        ShowAnimation.SafePlay();
        ShowAudio?.Play();
        // Promised before the delay starts, so the callback pays this reward and has no need of
        // the award number.
        var reward = PlayersMoney.Instance.Promise(CurrencyType.lab_points, award);
        Tween.After(FlyMoneyDelay, () => FlyMoneyModule.Pay(reward)).TiedTo(this);
    }
}

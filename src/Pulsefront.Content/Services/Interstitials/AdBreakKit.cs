/*
 * Builds the two interstitial modules and the panels they show. The countdown and the thank-you
 * are created once, as the kit is constructed, and both modules receive the same two objects, so a
 * change to either panel shows in both places.
 */
using Pulsefront.Content.Economy;
using Pulsefront.Content.WorldMap;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Services.Interstitials;

namespace Pulsefront.Content.Services.Interstitials;

/// <summary>Builds the states' interstitials, which share one countdown and one thank-you. Neither takes a click.</summary>
public sealed class AdBreakKit(MapContext map)
{
    private const float ThanksSeconds = 2;

    private readonly InterstitialDelayProgress _countdown = Countdown(Strip(map.Popups.Child("Ad break")));
    private readonly InterstitialAwardPanel _thanks = Thanks(map);

    /// <summary>
    /// The index points into the ad placements that LocalServices registers, where 0 is
    /// "state_unlock" and 1 is "second_max_level"; reordering that list means changing both methods
    /// here.
    /// </summary>
    public UnlockInterstitial AfterUnlock() =>
        new() { DelayProgress = _countdown, AwardPanel = _thanks, GameSettingsAdLocationsIndex = 0 };

    public SecondMaxLevelInterstitial AfterSecondMaxLevel() =>
        new() { DelayProgress = _countdown, AwardPanel = _thanks, GameSettingsAdLocationsIndex = 1 };

    /// <summary>Above the task card, where no headline is.</summary>
    private static Node Strip(Node node) =>
        node.Sized(800, 170).Anchored(Align.Bottom, 0, MapHud.BarHeight + 320).Plate(Plates.Toast).Inactive();

    private static InterstitialDelayProgress Countdown(Node strip)
    {
        strip.Playing(Motions.PopIn(strip)).Row(padding: Spacing.Gap);
        strip.Child("Icon").Sized(104).IconTile(Icons.Video, Palette.Violet);
        var middle = strip.Child("Time").Sized(420, 0).Column(10);
        return strip.Add(new InterstitialDelayProgress
        {
            TxtTime = middle.Child("Seconds").FillingWidth(60).Text("", TextStyles.Heading.Sized(50), Align.Left),
            TimeFormat = "RvText.AdBreak",
            Progressbar = new() { Image = middle.Child("Bar").FillingWidth(26).ProgressBar(Palette.Violet) },
            TxtAward = strip.Child("Award").Sized(160, 90).Text("", TextStyles.Heading.Sized(64).Coloured(Palette.Lab)),
            FormatAward = "RvText.RewardLab",
        });
    }

    private static InterstitialAwardPanel Thanks(MapContext map)
    {
        // The panel, its player and its sound go on this outer node, not on the strip, because the
        // strip starts inactive and the clip switches it on and off.
        var node = map.Popups.Child("Ad break award").Filling();
        var strip = Strip(node.Child("Thanks"));
        // The strip pops up over the first 0.25 s, stays, fades from 1.75 s and is switched off at
        // 2 s. The opening fade to 1 matters from the second showing on, since the one before left
        // the strip fully transparent.
        var clip = new Clip("Thanks", ThanksSeconds).Active(strip, true).Fade(strip, [1])
            .During(0, 0.25f).Scale(strip, [0.7f, 1], Ease.OutBack)
            .During(ThanksSeconds - 0.25f, ThanksSeconds).Fade(strip, [1, 0])
            .During(ThanksSeconds, ThanksSeconds).Active(strip, false);
        return node.Add(new InterstitialAwardPanel
        {
            ShowAnimation = node.Add(new ClipPlayer(clip)),
            ShowAudio = node.Sound(Sounds.Reward),
            TxtAward = strip.Child("Award").Filling(Insets.Symmetric(Spacing.Margin)).Text("", TextStyles.Heading),
            FormatAward = "RvText.ClaimLab",
            FlyMoneyModule = map.CoinsFrom(strip),
            FlyMoneyDelay = 0.7f,
        });
    }
}

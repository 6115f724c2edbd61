/*
 * Builds the window that shows gold earned while the player was away, with a card for the time and
 * one for the incubator. The layout makes the labels, bar and badge and groups them in an
 * OfflineIncomeReadout, through which OfflineIncome fills them in. The two claim buttons lead to
 * separate handlers on that panel, one for the plain award and one for the video. The vault must
 * exist first, since the panel takes two of its upgrades.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.Economy.Offline;

/// <summary>The window that greets a returning player with the gold made meanwhile.</summary>
public static class OfflineIncomeLayout
{
    public static OfflineIncome AddOfflineIncome(this MapContext map)
    {
        var window = map.Popups.Child("Offline income").Window(Texts.Get("OfflineEarn.WelcomeBack"));
        var stage = window.Body.AddPrizeStage(440, Palette.Gold.Light);
        stage.Child("Gold").Sized(400).At(40, 0).Picture(ShopArt.GoldLarge);
        stage.Child("Microbe").Sized(230).At(-230, -90).Picture(MicrobeArt.Virus3).Node.Bobbing();
        window.Body.Child("Story").FillingWidth(64).Text(Texts.Get("OfflineEarn.YourEarnings"), TextStyles.Body);
        var amount = window.Body.AddAmount(Palette.Gold.Light);

        var time = Card(window.Body, Icons.Clock, "OfflineEarn.TimeAway");
        var bar = time.Child("Bar").Sized(460, 64);
        var fill = bar.ProgressBar(Palette.Blue);
        // The badge is anchored to the bar's top right corner, 14 off its edge and tilted, so it
        // overlaps the bar instead of taking room beside it. It goes to the readout as
        // MaxTimeObjects.
        var full = bar.Child("Full").Sized(150, 56).Anchored(Align.TopRight, -50, 14).Turned(-8).Plate(Plates.Badge);
        full.Child().Filling(8)
            .Text(Texts.Get("OfflineEarn.MaxTime"), TextStyles.Heading.Sized(TextStyles.Smallest));
        var incubator = Card(window.Body, UpgradeArt.Incubator, "Laboratory.Incubator");
        var buttons = window.Body.AddClaimButtons();

        // The time's label is added to the bar here, after the fill and the badge. The video
        // button was made with an empty label, which the readout gets as TxtMultiplier to write
        // the factor on.
        var panel = window.RunBy(new OfflineIncome
        {
            VaultIncubatorUpgrade = map.Economy.Vault.Incubator,
            VaultPostPandemicUpgrade = map.Economy.Vault.PostPandemic,
            FlyMoneyModule = map.CoinsFrom(stage),
            RewardModule = new RewardModule("offline_income"),
            OpenAudioModule = window.Node.Sound(Sounds.Reward),
            Readout = new OfflineIncomeReadout
            {
                TxtIncome = amount,
                IncomeFormat = ButtonKit.GoldFormat,
                IncomeShortNumberSettings = ShortFloatNumberSettings.TwoDecimals,
                TxtTime = bar.Child("Time").Filling(Insets.Symmetric(Spacing.Gap)).Text("", TextStyles.Outlined.Sized(40)),
                TimeOtuputFormat = "{0}",
                TimeProgressFormat = Texts.Get("OfflineEarn.Minutes"),
                TimeProgress = new() { Image = fill },
                MaxTimeObjects = new() { NecessaryObjects = [full] },
                MultiplierObject = incubator,
                TxtIncubator = incubator.Child("Factor").Sized(460, 80)
                    .Text("", TextStyles.CardHeading.Sized(68).Coloured(Palette.Gain), Align.Right),
                TxtMultiplier = buttons.Video.Label,
                FormatMultiplier = "Award.Multiplied",
            },
        });
        // These are the ways out that this layout gives the window; it adds no close button, so an
        // award is taken one way or the other.
        buttons.Plain.Button.Clicked += panel.Close_ClickHandler;
        buttons.Video.Button.Clicked += panel.CloseRV_ClickHandler;
        return map.Blocking(panel);
    }

    /// <summary>
    /// Callers pass a plain key, which converts to LocalisedString on the way in; ToString then
    /// yields the text once, as the card is built. The caller adds its own content to the returned
    /// row, after the icon and the heading.
    /// </summary>
    private static Node Card(Node body, Sprite icon, LocalisedString heading)
    {
        var card = body.Child("Card").Sized(Spacing.WindowInside, 164).Card().Row(align: Align.Left, padding: Spacing.Gap);
        card.Child("Icon").Sized(116).IconTile(icon);
        card.Child("Heading").Sized(340, 64).Text(heading.ToString(), TextStyles.CardHeading, Align.Left);
        return card;
    }
}

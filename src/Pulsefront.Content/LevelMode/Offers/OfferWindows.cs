/*
 * Builds the offers that can interrupt a level and returns the three that have a window as
 * LevelOffers. AddOffers first adds two components that get no window here, then calls Offer once
 * for each window. Offer lays the window out, passes its empty prize label to the given factory
 * and runs the window by the screen that comes back. The accept and decline buttons then report to
 * that screen, and the three screens share one interstitial module.
 */
using Pulsefront.Content.LevelMode.Home;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.LevelMode.Offers;

/// <summary>The windows that offer a video in the middle of a level.</summary>
internal static class OfferWindows
{
    public static LevelOffers AddOffers(this Node windows, CoinKit coins)
    {
        windows.Add(new FreeUpgradeRV { RvModule = new RewardModule("level_free_upgrade") });
        windows.Add(new FreezeTimerRV { RvModule = new RewardModule("level_freeze_timer"), FreezeTimerLength = 10 });
        var interstitial = new InterstitialModule("level_offer_declined");

        var labPoints = Offer(windows, "Lab", ShopArt.FlaskCrate, "LevelOffer.Decline", prize => new ExtraLabPointsScreen
        {
            Reward = new RewardModule("level_extra_lab_points"),
            Interstitial = interstitial,
            IsCanShow = true,
            IsCanShowInterstitial = false,
            TxtAward = prize,
            AwardFormat = string.Format(ButtonKit.LabFormat, "+{0}"),
            FlyMoneyAnimator = coins.Animator(Icons.Flask),
            MoneyTarget = coins.Target(104, 116),
            StartAmount = 10,
            LabPointsIncreaseAmount = 2,
        });
        var quarantine = Offer(windows, "Quarantine", LevelArt.Quarantine, "LevelOffer.Decline", prize =>
        {
            // The prize here is a fixed text, so it is written at once; the other two offers give
            // their screen the label together with a format.
            prize.Text = Texts.Get("LevelOffer.QuarantinePrize");
            return new QuarantineRVScreen
            {
                Reward = new RewardModule("level_quarantine"),
                Interstitial = interstitial,
                IsCanShow = true,
            };
        });
        var time = Offer(windows, "Time", LevelArt.Hourglass, "LevelOffer.GiveUp", prize => new ExtraTimerScreen
        {
            Reward = new RewardModule("level_extra_time"),
            Interstitial = interstitial,
            IsCanShow = true,
            AdditionalTime = 20,
            TxtTime = prize,
            TimeFormat = Texts.Get("LevelOffer.TimePrize"),
        });
        return new LevelOffers(time, labPoints, quarantine);
    }

    /// <summary>
    /// The name makes the node's name and two text keys: "Lab" gives LabOffer, LevelOffer.LabTitle
    /// and LevelOffer.LabNote, so a new offer needs both texts.
    /// </summary>
    private static T Offer<T>(Node windows, string name, Sprite picture, string declineKey, Func<Label, T> make)
        where T : ScreenRV
    {
        var window = windows.Child($"{name}Offer").Window(Texts.Get($"LevelOffer.{name}Title"), tone: Palette.Violet);
        var stage = window.Body.Child("Stage").Sized(420);
        stage.Child().Sized(560).Sunburst(Palette.White.WithAlpha(0.25f));
        stage.Child().Sized(340).Bobbing().Picture(picture);
        var prize = window.Body.Child("Prize").FillingWidth(120, Insets.Symmetric(Spacing.Margin))
            .Text("", TextStyles.Banner.Sized(100));
        window.Body.Child("Note").Sized(860, 0).Paragraph(Texts.Get($"LevelOffer.{name}Note"), TextStyles.Body);

        // The order matters: the screen is made around the prize label, and the buttons below can
        // only subscribe to a screen that exists.
        var offer = window.RunBy(make(prize));
        window.Body.Child("Accept").Sized(680, 168)
            .VideoButton(Texts.Get("LevelOffer.Accept")).Button.Clicked += offer.Apply_ClickHandler;
        window.Body.Child("Decline").Sized(460, 120)
            .TextButton(Texts.Get(declineKey), Palette.Indigo).Button.Clicked += offer.Deny_ClickHandler;
        return offer;
    }
}

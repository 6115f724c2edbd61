/*
 * Adds the doctor's visits to the map scene and builds the window in which he makes his offer. The
 * window holds the pictures and stories for three kinds of award, gold, lab points or both, and
 * FlyDoctorWindow gets one list of objects for each kind. Claiming goes through a single handler,
 * whether the award is free or costs a video, and the remaining buttons just hide the panel.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.Economy.Doctor;

/// <summary>The doctor's window, and the schedule of his visits.</summary>
public static class FlyDoctorWindowLayout
{
    extension(MapContext map)
    {
        // The schedule reads three of the vault's upgrades, so the map's economy has to be built
        // before this is called.
        public FlyDoctorsController AddDoctorVisits() => map.Scene.Child("Doctor's visits").Add(new FlyDoctorsController
        {
            VaultTroveUpgrade = map.Economy.Vault.Trove,
            VaultLaboratoryUpgrade = map.Economy.Vault.Laboratory,
            AlternativeVaultLaboratoryUpgrade = map.Economy.Vault.AlternativeLaboratory,
        });

        public FlyDoctorWindow AddDoctorWindow()
        {
            // On the popups' canvas, or a tutorial stage that begins meanwhile would mask it.
            var window = map.Popups.Child("Doctor's offer").Window(Texts.Get("Doc.HouseCall"));
            var stage = window.Body.AddPrizeStage(480, Palette.Gold.Light);
            stage.Child("Doctor").Sized(460).At(-170, 0).Picture(PeopleArt.Doctor).Node.Bobbing();
            // The large crate at (220, -70) and the gold at (200, -70) lie almost on the same
            // spot, so they must not be shown together. When both awards are given, the gold keeps
            // its place and the smaller crate at (330, 60) joins it.
            var flasks = Prize(ShopArt.FlaskCrate, 320, 220, -70);
            var fewFlasks = Prize(ShopArt.FlaskCrate, 250, 330, 60);
            var gold = Prize(ShopArt.GoldLarge, 320, 200, -70);
            var goldStory = Story("Doc.FreeCoins");
            var labStory = Story("Doc.FreeLabPoints");
            var bothStory = Story("Doc.FreeCoinsLabPoints");
            var amount = window.Body.AddAmount(Palette.Gold.Light);

            var claim = window.Body.Child("Claim").Sized(620, Spacing.ButtonHeight);
            // The free and the video button fill the same place. RvObjects sets the video button
            // and the decline button against the free one.
            var free = claim.Child("Free").Filling().TextButton(Texts.Get("Doc.TakeFree"), Palette.Green);
            var video = claim.Child("Video").Filling().VideoButton(Texts.Get("Doc.TakeForVideo"));
            var decline = window.Body.Child("Decline").Sized(420, 108).TextButton(Texts.Get("Doc.Decline"), Palette.Indigo);
            var call = new Clip("ButtonClickIdle", 1).Scale(free.Node, [1, 1.07f, 1]).Looping();

            var panel = window.RunBy(new FlyDoctorWindow
            {
                ButtonAnimation = claim.Add(new ButtonAnimation { SelfAnimation = claim.Add(new ClipPlayer(call)) }),
                TxtAward = amount,
                AwardShortNumberSettings = ShortFloatNumberSettings.TwoDecimals,
                FormatGoldAward = ButtonKit.GoldFormat,
                FormatLabPointsAward = ButtonKit.LabFormat,
                FormatBothAwards = "<sprite name=\"gold\"> {0}   <sprite name=\"lab\"> {1}",
                GoldVisualObjects = [gold, goldStory],
                LabPointsVisualObjects = [flasks, labStory],
                BotAwardsVisualObjects = [gold, fewFlasks, bothStory],
                RvObjects = new() { NecessaryObjects = [video.Node, decline.Node], UnnecessaryObjects = [free.Node] },
                FlyMoneyModule = map.CoinsFrom(gold),
                RewardModule = new RewardModule("vip_professor"),
            });
            // Both buttons call the same handler, so it can't tell from the call which was
            // pressed; the panel must know by itself whether a video is due.
            free.Button.Clicked += panel.GetAward_ClickHandler;
            video.Button.Clicked += panel.GetAward_ClickHandler;
            decline.Button.Clicked += panel.Hide;
            window.AddCloseButton().Clicked += panel.Hide;
            return map.Blocking(panel);

            // The pictures share the name "Prize", so keep the returned node to tell them apart.
            Node Prize(Sprite picture, float size, float right, float up) =>
                stage.Child("Prize").Sized(size).At(right, up).Picture(picture).Node;

            Node Story(string key) =>
                window.Body.Child("Story").Sized(860, 0).Paragraph(Texts.Get(key), TextStyles.Body).Node;
        }
    }
}

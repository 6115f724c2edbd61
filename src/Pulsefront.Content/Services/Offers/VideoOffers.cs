/*
 * Adds the magnet, collector and lab point offers to the map. For each, a helper makes an
 * OfferLook, which holds the HUD button and the stage, and hands an action to RunBy, which puts it
 * on the stage as a panel. The action's appearing button is added to the look's HUD node and works
 * on the look's View, so both halves of an offer share one look. The two auto-collect buttons also
 * pass through Focused on their way into the action.
 */
using Pulsefront.Content.Economy;
using Pulsefront.Content.Economy.Tips;
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Offers;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Content.Services.Offers;

/// <summary>The offers that come and go. Add them after the other side buttons, which then never shift.</summary>
public static class VideoOffers
{
    /// <summary>
    /// The calls run in the order in which the buttons join the HUD's right side, the magnet first.
    /// The level must already hold a country, as the lab offer takes the one at index 0.
    /// </summary>
    public static void AddVideoOffers(this MapContext map, LevelControllerV2 level, PlayerCharacter character)
    {
        AddMagnet(map, map.Scene.AddMagnet());
        AddCollector(map, map.Scene.AddCollector(level, character), character);
        AddExtraLabPoints(map, level.Countries[0]);
    }

    private static void AddMagnet(MapContext map, MagnitGoldTips magnet)
    {
        var look = new OfferLook(map, "Magnet offer", MapArt.Magnet);
        look.Grant.Child("Caption").Sized(1000, 130).At(0, -420).Text(Texts.Get("RvText.Magnet"), TextStyles.Banner.Sized(90));
        look.RunBy(new MagnetAutoCollectRvAction
        {
            Magnit = magnet,
            RewardModule = new RewardModule("auto_yield_magnet"),
            AppearingRvButton = Focused(look.Node.Add(new AutoCollectAppearingRvButton { View = look.View })),
        });
    }

    private static void AddCollector(MapContext map, FlyingGoldTipsCollector collector, PlayerCharacter character)
    {
        // The male picture only fills the place at first; the idle clip below chooses the one that
        // fits the character.
        var look = new OfferLook(map, "Collector offer", MapArt.CollectorMale);
        var timer = look.Strip.Child("Timer").Filling().Text("", TextStyles.Outlined.Sized(TextStyles.Smallest));
        var drone = look.Picture;
        // The step in Set reads character.IsMale when the clip runs it, not when the clip is
        // built, so it follows the character's present state. The drone rises by 8 and comes back
        // to its start, which lets the loop close smoothly.
        var idle = new Clip("Idle", 1.4f).Move(drone.Node, [default, new(0, 8), default]).Looping()
            .Set(() => drone.Sprite = character.IsMale ? MapArt.CollectorMale : MapArt.CollectorFemale);
        // Idle moves the drone but does not set its scale, so this has to end at 1, or the picture
        // would stay enlarged after a collection.
        var collect = new Clip("Collect", 0.35f).Scale(drone.Node, [1, 1.3f, 1]);
        // The button finds its clips by name. Both names are read from the clips themselves, so
        // they cannot drift from those that the player holds.
        look.RunBy(new LastingAutoCollectRvAction
        {
            GoldTipsCollector = collector,
            RewardModule = new RewardModule("auto_yield_collector"),
            AppearingRvButton = Focused(look.Node.Add(new LastingAutoCollectAppearingRvButton
            {
                View = look.View,
                RVTimerText = timer,
                TimerVisual = timer.Node,
                Anim = drone.Node.Add(new ClipPlayer(idle, collect)),
                IdleAnimName = idle.Name,
                CollectGoldTipsAnimName = collect.Name,
            })),
        });
    }

    private static void AddExtraLabPoints(MapContext map, CountryV2 country)
    {
        var look = new OfferLook(map, "Lab points offer", Icons.Flask);
        look.Grant.Child("Glow").Sized(1100).Picture(EffectArt.Glow, Palette.Dim);
        look.Grant.AddPrizeStage(640, Palette.Lab).Child("Crate").Sized(420).Picture(ShopArt.FlaskCrate).Node.Breathing();
        var amount = look.Grant.Child("Amount").Sized(600, 170).At(0, -290)
            .Text("", TextStyles.Banner.Sized(150).Coloured(Palette.Lab));
        var sparkle = look.Picture.Node.Child("Sparkle").Sized(64).At(30, 26).Picture(EffectArt.Spark).Node.Spinning(2);
        // Both labels go into AwardTexts, so the HUD button and the stage show the same award. The
        // sparkle is switched off as it is handed over, so it starts hidden.
        look.RunBy(new ExtraLabPointsRvAction
        {
            Country = country,
            AwardTexts = [Plus(look.View.Figure), Plus(amount)],
            RewardModule = new RewardModule("extra_lab_points"),
            OpenAudioModule = look.Stage.Sound(Sounds.Reward),
            AppearingRvButton = look.Node.Add(new ExtraLabPointsButton { View = look.View, ExtraLabPoints = sparkle.Inactive() }),
        });
    }

    /// <summary>
    /// Returns the button in its own type, so the call can stand inside an initializer. The button
    /// must already be on its node, because the focus is drawn around that node.
    /// </summary>
    private static T Focused<T>(T button) where T : AutoCollectAppearingRvButton
    {
        button.Interaction.Focus = TutorialFocus.Around(button.Node);
        return button;
    }

    /// <summary>
    /// The format puts a plus before the figure, so 50 reads "+50".
    /// </summary>
    private static CurrencyTextMeshModule Plus(Label label) => new() { TextLabel = label, TextFormat = "+{0}" };
}

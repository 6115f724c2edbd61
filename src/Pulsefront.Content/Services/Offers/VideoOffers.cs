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
    public static void AddVideoOffers(this MapContext map, LevelControllerV2 level, PlayerCharacter character)
    {
        AddMagnet(map, map.Scene.AddMagnet());
        AddCollector(map, map.Scene.AddCollector(level, character), character);
        AddExtraLabPoints(map, level.Countries[0]);
    }

    private static void AddMagnet(MapContext map, MagnitGoldTips magnet)
    {
        var look = new OfferButton(map.Hud.Right.Child("Magnet offer"), MapArt.Magnet);
        var (node, visual) = Stage(map, "Magnet offer");
        visual.Child("Caption").Sized(1000, 130).At(0, -420).Text(Texts.Get("RvText.Magnet"), TextStyles.Banner.Sized(90));
        var offer = new MagnetAutoCollectRvAction
        {
            Magnit = magnet,
            RewardModule = new RewardModule("auto_yield_magnet"),
            AppearingRvButton = look.Node.Add(new AutoCollectAppearingRvButton
            {
                Button = look.Button,
                ProgressbarModule = look.Bar,
                ReadyHideAnimation = look.Warning,
                FlyMoneyModule = map.CoinsFrom(node),
                RvIcon = look.VideoMark,
                GoldTipsCountText = look.Figure,
                GoldTipsCountVisual = look.Figure.Node,
                Interaction = { Focus = TutorialFocus.Around(look.Node) },
            }),
        };
        node.Panel(offer, visual, silent: true);
    }

    private static void AddCollector(MapContext map, FlyingGoldTipsCollector collector, PlayerCharacter character)
    {
        var look = new OfferButton(map.Hud.Right.Child("Collector offer"), MapArt.CollectorMale);
        var (node, visual) = Stage(map, "Collector offer");
        var timer = look.Strip.Child("Timer").Filling().Text("", TextStyles.Outlined.Sized(TextStyles.Smallest));
        var drone = look.Picture.Get<Image>()!;
        var idle = new Clip("Idle", 1.4f).Move(look.Picture, [default, new(0, 8), default]).Looping()
            .Set(() => drone.Sprite = character.IsMale ? MapArt.CollectorMale : MapArt.CollectorFemale);
        var collect = new Clip("Collect", 0.35f).Scale(look.Picture, [1, 1.3f, 1]);
        var offer = new LastingAutoCollectRvAction
        {
            GoldTipsCollector = collector,
            RewardModule = new RewardModule("auto_yield_collector"),
            AppearingRvButton = look.Node.Add(new LastingAutoCollectAppearingRvButton
            {
                Button = look.Button,
                ProgressbarModule = look.Bar,
                ReadyHideAnimation = look.Warning,
                FlyMoneyModule = map.CoinsFrom(node),
                RvIcon = look.VideoMark,
                GoldTipsCountText = look.Figure,
                GoldTipsCountVisual = look.Figure.Node,
                RVTimerText = timer,
                TimerVisual = timer.Node,
                Anim = look.Picture.Add(new ClipPlayer(idle, collect)),
                IdleAnimName = idle.Name,
                CollectGoldTipsAnimName = collect.Name,
                Interaction = { Focus = TutorialFocus.Around(look.Node) },
            }),
        };
        node.Panel(offer, visual, silent: true);
    }

    private static void AddExtraLabPoints(MapContext map, CountryV2 country)
    {
        var look = new OfferButton(map.Hud.Right.Child("Lab points offer"), Icons.Flask);
        var (node, visual) = Stage(map, "Lab points offer");
        visual.Child("Glow").Sized(1100).Picture(EffectArt.Glow, Palette.Dim);
        visual.AddPrizeStage(640, Palette.Lab).Child("Crate").Sized(420).Picture(ShopArt.FlaskCrate).Node.Breathing();
        var amount = visual.Child("Amount").Sized(600, 170).At(0, -290)
            .Text("", TextStyles.Banner.Sized(150).Coloured(Palette.Lab));
        var sparkle = look.Picture.Child("Sparkle").Sized(64).At(30, 26).Picture(EffectArt.Spark).Node.Spinning(2);
        var offer = new ExtraLabPointsRvAction
        {
            Country = country,
            AwardTexts = [Plus(look.Figure), Plus(amount)],
            RewardModule = new RewardModule("extra_lab_points"),
            OpenAudioModule = node.Sound(Sounds.Reward),
            AppearingRvButton = look.Node.Add(new ExtraLabPointsButton
            {
                Button = look.Button,
                ProgressbarModule = look.Bar,
                ReadyHideAnimation = look.Warning,
                FlyMoneyModule = map.CoinsFrom(node),
                ExtraLabPoints = sparkle.Inactive(),
            }),
        };
        node.Panel(offer, visual, silent: true);
    }

    private static CurrencyTextMeshModule Plus(Label label) => new() { TextLabel = label, TextFormat = "+{0}" };

    /// <summary>The middle of the screen, where a grant is shown without taking any clicks.</summary>
    private static (Node Node, Node Visual) Stage(MapContext map, string name)
    {
        var node = map.Popups.Child(name);
        return (node, node.Child("Visual").Inactive());
    }
}

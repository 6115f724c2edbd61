/*
 * Builds the upgrade panel and wires its parts together. AddUpgradePanel makes a node with an
 * inactive visual, whose card holds four lines: heading, progress, figures and buttons. Their
 * labels go to a readout, and the readout, the upgrade button and the effects go to an
 * UpgradeVirusPanel, which node.Panel joins with the visual and the pop clips. The upgrade button
 * has to exist before the video offer, because the offer calls its handler and makes it give way.
 * The close button is added last, as it needs the panel.
 */
using Pulsefront.Content.Particles.Visuals;
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Content.Particles.UpgradePanel;

/// <summary>The upgrade panel: a card that points down at its node, and keeps its size on the screen at any zoom.</summary>
public static class UpgradeCard
{
    private const float Width = 720;
    private const float Height = 470;
    private const float Padding = 40;
    /// <summary>
    /// 640 units, which the parts of a line share: the progress line is a bar of 510, a space of 10
    /// and a reward of 120.
    /// </summary>
    private const float Inside = Width - 2 * Padding;
    /// <summary>
    /// How far the card's lower edge stands above the bubble's origin, which is the distance the
    /// tail has to span.
    /// </summary>
    private const float Tail = 36;
    /// <summary>
    /// While the offer shows, the upgrade button gives up this width and a space of 20, and so goes
    /// from 640 to 420.
    /// </summary>
    private const float OfferWidth = 200;

    /// <summary>How far the close button stands out of the card's corner.</summary>
    private const float CloseOverhang = 60;

    /// <summary>
    /// With a rise of 56, 28 of these 84 units lie on the card, just short of the heading, which
    /// starts at 30.
    /// </summary>
    private const float RibbonHeight = 84;

    /// <summary>How far the speed ribbon stands out above the card, so that it clears the heading's words.</summary>
    private const float RibbonRise = 56;

    private static readonly Box GoldRim = new(Palette.White.WithAlpha(0), Spacing.Corner) { Rim = (Palette.Gold.Main, 8) };

    /// <summary>Where its point must be for the card to be in full view, between the buttons at the sides.</summary>
    public static Rect SafeZone =>
        new(new(Width / 2 + 190, 700), new(Screen.Width - Width / 2 - 230, Screen.Height - Height - 500));

    public static UpgradeVirusPanel AddUpgradePanel(this Node scene, FlyMoneyController flyMoney)
    {
        var node = scene.Child("UpgradePanel").Ordered(DrawOrders.Hud + 1);
        // The constant screen size is kept on the visual and the pop clips play on the bubble
        // inside it, so the two don't work on the same node.
        var visual = node.Child("Visual").WorldCanvas(1).Inactive().Add(new ConstantScreenSize()).Node;
        // Made from an empty node one microbe's size below the panel's own, and used as the camera
        // position for both tutorial focuses, the button's and the card's.
        var closeUp = MapCamera.CloseUp(node.Child("Particle").At(0, -MicrobeModel.Size));
        var bubble = visual.Child("Bubble");
        var card = bubble.Child("Card").Sized(Width, Height).Pivoted(Align.Bottom).At(0, Tail)
            .Plate(Plates.FloatingCard).Blocking();
        // Belongs to the top level only: it is handed to MaxLevelObjects and made inactive further
        // down, after its own tail has been added.
        var rim = card.Child("Rim").Filling().Plate(GoldRim);
        // The area is cut by CloseOverhang at its top and right, so that the close button stays in
        // view with the card. Both tails are pins, so that the gold one keeps to the plain one.
        // PinReach stops them short of the rounded corners: it takes off the corner and 43 units,
        // just over the 42 that a turned tail extends to each side.
        card.Add(new StaysInView
        {
            Area = MapHud.MapRoom with { Max = MapHud.MapRoom.Max - new Vector2(CloseOverhang) },
            Pins = [AddTail(rim, -4, Palette.Gold.Main), AddTail(card, 7, Palette.CardBottom)],
            PinReach = Width / 2 - Spacing.Corner - Tail * 1.2f,
            SlidesUpAndDown = false,
        });

        var heading = Line(card, 30, 70);
        var progress = Line(card, 112, 60);
        var figures = Line(card, 188, 60);
        var buttons = Line(card, 284, Spacing.ButtonHeight);
        var level = heading.Child("Level").Sized(290, 70).Pinned(Align.Left);
        var bar = progress.Child("Bar").Sized(Inside - 130, 38).Pinned(Align.Left);
        var reward = progress.Child("Reward").Sized(120, 60).Pinned(Align.Right);
        // Pinned to the left, so that the space GivesWay frees opens on the right, where the offer
        // is.
        var price = buttons.Child("Upgrade").Sized(Inside, Spacing.ButtonHeight).Pinned(Align.Left).PriceButton(silent: true);
        var button = price.Node.Add(new UpgradeParticleButtonV2
        {
            Button = price.Button,
            FirstButtonHoldingDelay = 0.3f,
            CheckButtonHoldingDelay = 0.08f,
            RewardModule = new RewardModule("particle_three_level_up"),
            Interaction = { Focus = TutorialFocus.Around(price.Top) with { CameraPos = closeUp } },
        });

        var panel = new UpgradeVirusPanel
        {
            Readout = new UpgradePanelReadout
            {
                CurrentLevelText = level.Text("", TextStyles.CardHeading, Align.Left),
                CurrentLevelTextFormat = "Generel.Level",
                UpgradePeriodProgressImage = bar.ProgressBar(Palette.Blue),
                FillDuration = 0.1f,
                PreiodRewardSizeText = reward.Text("", TextStyles.CardValue, Align.Right),
                PreiodRewardSizeTextFormat = "<sprite name=\"lab\">+{0}",
                IncomeText = Figure(figures, Icons.Coin, 0, 370),
                IncomeShortNumberSettings = ShortFloatNumberSettings.TwoDecimals,
                PulseRateText = Figure(figures, Icons.Clock, 390, Inside - 390),
                PulseRateTextFormat = Texts.Get("VirusUpgrade.PulseTime"),
                PriceText = price.Label,
                PriceShortNumberSettings = ShortFloatNumberSettings.TwoDecimals,
                PriceTextFormat = ButtonKit.GoldFormat,
            },
            Stars = UpgradeCardTrim.Stars(heading),
            UpgradeButton = button,
            ButtonAnim = price.Animation,
            RvObjects = new ObjectsActivator { NecessaryObjects = [Offer(buttons, button)] },
            MaxLevelObjects = new ObjectsActivator { NecessaryObjects = [rim.Inactive()] },
            // On the card's top edge, where it hides neither the level, the bar nor the map's labels above the card.
            SpeedPopUp = UpgradeCardTrim.SpeedRibbon(card.Child("Speed").Sized(Inside, RibbonHeight).Pinned(Align.Top, 0, -RibbonRise)),
            UpgradePS = UpgradeCardTrim.Sparks(price.Node.Child("Sparks")),
            UpgradeCyclePS = UpgradeCardTrim.StarBurst(heading.Child("Burst").Anchored(Align.Right, -80)),
            LabPointsRewardFlyMoneyAnim = new FlyMoneyModule
            {
                FlyMoneyController = flyMoney,
                SpawnPoint = reward,
                FlyMoneySettings = new FlyMoneySettings { PauseDuration = 0.2f, FlyDuration = 0.55f, Radius = 140 },
                ConvertSpawnPosFromWorldToScreen = true,
            },
            // The window takes in the close button too, which stands out of the card's corner.
            Interaction =
            {
                Focus = TutorialFocus.Around(card.Child("Centre").Filling(new Insets(Top: -CloseOverhang, Right: -CloseOverhang)))
                    with { CameraPos = closeUp },
            },
        };
        // The clip player sits on the panel's node and not in the visual, so it is still there
        // while the visual is inactive.
        node.Panel(panel, visual, node.Add(new ClipPlayer(Motions.PopIn(bubble), Motions.PopOut(bubble))));
        AddCloseButton(card, panel);
        return panel;
    }

    /// <summary>
    /// A square of 60 turned by 45 degrees reaches about 42 from its centre. Raised by 7, its tip
    /// lies about 35 below the card's edge, close to the 36 of Tail. The gold one, at -4, hangs 11
    /// lower and so shows as an edge.
    /// </summary>
    private static Node AddTail(Node card, float up, Color color) =>
        card.Child("Tail").Sized(60).Anchored(Align.Bottom, 0, up).Turned(45).Plate(new Box(color, 8));

    /// <summary>
    /// The top is measured down from the card's upper edge, so a line must start below the end of
    /// the one before: progress at 112 clears the heading, which ends at 30 + 70 = 100.
    /// </summary>
    private static Node Line(Node card, float top, float height) => card.Child().Sized(Inside, height).Pinned(Align.Top, 0, top);

    /// <summary>
    /// The two figures share the 640 of their line, from 0 to 370 and from 390 to 640. The value
    /// starts at 76, which clears the icon's 60.
    /// </summary>
    private static Label Figure(Node line, Sprite icon, float left, float width)
    {
        var figure = line.Child().Sized(width, line.Size.Y).Pinned(Align.Left, left);
        figure.Child("Icon").Sized(60).Pinned(Align.Left).Picture(icon);
        return figure.Child("Value").Filling(new Insets(Left: 76)).Text("", TextStyles.CardValue.Sized(48), Align.Left);
    }

    /// <summary>
    /// The offer stays inactive until RvObjects shows it. Its label reads RvUpgradeCount once,
    /// here, so a later change to the count would not appear on it.
    /// </summary>
    private static Node Offer(Node line, UpgradeParticleButtonV2 button)
    {
        var node = line.Child("Offer").Sized(OfferWidth, Spacing.ButtonHeight).Pinned(Align.Right).Inactive();
        var offer = node.VideoButton($"+{button.RvUpgradeCount}").Button;
        offer.Clicked += button.RvUpgrade_ClickHandler;
        // Put on the upgrade button's node and not on the offer's, so that it keeps ticking after
        // the offer has gone and can widen the button again.
        button.Node.Add(new GivesWay { Beside = node, Room = OfferWidth + 20 });

        // It comes up under a pointer that is busy buying levels, so it is deaf at first.
        return node.Playing(new Clip("Arrive", 0.7f)
            .Track(time => offer.IsInteractable = time >= 1, [0, 1])
            .During(0, 0.2f).Scale(offer.Face!, [0.5f, 1], Ease.OutBack));
    }

    /// <summary>
    /// The node of 100 takes the click, and the face of 76 is what is drawn. Centred on the corner
    /// and raised by 10, the node stands out 50 + 10 = 60 at the top, which is CloseOverhang, and
    /// 54 at the right. Change these together.
    /// </summary>
    private static void AddCloseButton(Node card, UpgradeVirusPanel panel)
    {
        var node = card.Child("Close").Sized(100).Anchored(Align.TopRight, 4, 10);
        var face = node.Child("Face").Sized(76).Plate(Plates.Badge);
        face.Child("Icon").Filling(20).Picture(Icons.Close);
        var close = node.Add(new HideVirusUpgradePanelButton { UpgradePanel = panel });
        node.Add(new Button { Face = face, Escape = EscapeRole.Close }).Clicked += close.OnClick;
    }
}

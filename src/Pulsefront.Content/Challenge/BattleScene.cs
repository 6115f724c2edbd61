/*
 * Assembles the duel's main scene from its camera, music, two sides, screens and level loader. The
 * parts are built in the order in which they need each other: the win and loss screens go into the
 * player, the player into the bot, and both into the balance bar, the speed button and the loader.
 * The loader is created before its node, since the tap-to-play window needs a reference to it, but
 * joins the scene at the very end.
 */
using Pulsefront.Content.Boot;
using Pulsefront.Content.Challenge.Battle;
using Pulsefront.Content.Challenge.Screens;
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Foundation.Ranges;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Content.Challenge;

/// <summary>The duel's main scene: both sides and all screens. Its loader comes last and adds the level.</summary>
public static class BattleScene
{
    private const float ViewSize = 12;

    public static void Build(Node scene)
    {
        // At height 20 the camera is above every battle layer, the highest of which is the targets
        // at 1.
        scene.Child("Camera").Raised(BattleHeights.Camera).Add(new Camera { Size = ViewSize });
        scene.Add(new AnalyticsEventsV2()).Init();
        scene.Music(Sounds.ActionMusic);
        var scenes = scene.AddScenesManager(savesRotation: false);
        var hud = scene.Child("Hud").Overlay(DrawOrders.Hud);
        var windows = scene.Child("Windows").Overlay(DrawOrders.Windows);

        // Arguments are evaluated from left to right, so the win screen is added to the windows
        // before the loss screen.
        var player = AddPlayer(scene.Child("Player"), windows.AddWinScreen(scenes), windows.AddLossScreen(scenes));
        var bot = AddBot(scene.Child("Bot"), player);
        var intro = scene.Child("Intro").Overlay(DrawOrders.Popups).AddIntro();
        // The bar gets the curtain as a panel, next to the scenes manager.
        hud.AddBalanceBar(player, bot, intro, scenes, AddCurtain(scene.Child("Curtain")));
        hud.AddSpeedButton(player, bot);

        var loader = new ChallengeLevelLoader { PlayerController = player, BotController = bot, ScenesManager = scenes };
        windows.AddTapToPlay(loader);
        scene.Child("Loader").Add(loader);
    }

    /// <summary>
    /// The line being dragged lies at the height of the shots, but the swipe that cuts connections
    /// lies with the targets, above the dots.
    /// </summary>
    private static PlayerChallengeController AddPlayer(Node node, ChallengeWinScreen win, PanelBase loss) =>
        node.Add(new PlayerChallengeController
        {
            BuildingConnectionLine = node.Child("Drag").Raised(BattleHeights.Shots)
                .Add(new Line { Width = 0.24f, Edge = (Palette.Ink, 0.04f), Arrows = (Palette.Shadow, 0.36f) }),
            ConnectionImpossibleLineColor = Palette.Red.Main,
            RemoveConnectionsLine = node.Child("Swipe").Raised(BattleHeights.Targets)
                .Add(new Line { Width = 0.08f, Edge = (Palette.Lab.WithAlpha(0.6f), 0.06f) }),
            VictoryScreen = win,
            FailScreen = loss,
            BuildingConnectionAudio = node.Sound(Sounds.Connecting),
            CompleteConnectionAudio = node.Sound(Sounds.Connect),
            CutAudio = node.Sound(Sounds.Cut),
            VictoryAudio = node.Sound(Sounds.Win),
            FailAudio = node.Sound(Sounds.Lose),
        });

    /// <summary>
    /// One action object fills both roles, the connect action and the only entry in the list of
    /// available actions, so its timing is set in one place. It also gets the player, on whose
    /// connections its waits depend.
    /// </summary>
    private static ChallengeBotPlayer AddBot(Node node, PlayerChallengeController player)
    {
        var connect = node.Add(new ChallengeConnectToDotAction
        {
            PlayerController = player,
            TimeToWaitAfterPlayerConnectionInterval = Interval.Between(1, 2.5f),
            InactivePlayerDelayBetweenConnectionsInterval = Interval.Between(3, 6),
        });
        return node.Add(new ChallengeBotPlayer { DotsConnectAction = connect, AvaibleActions = [connect] });
    }

    private static PanelBase AddCurtain(Node node)
    {
        // The panel's root stays active while only this child starts hidden, and the clip fades
        // the child in from 0 to 1.
        var visual = node.Child("Visual").Inactive();
        visual.AddLoading();
        // Must follow AddLoading, which puts the canvas at the Hud order; the later call lifts the
        // curtain to the Narrator order.
        visual.Ordered(DrawOrders.Narrator).Blocking();
        return node.Panel(new PanelBase(), visual, node.Add(new ClipPlayer(new Clip(Motions.Show, 0.2f).Fade(visual, [0, 1]))));
    }
}

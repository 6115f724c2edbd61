/*
 * Creates the level mode's screens and windows and connects them through one CanvasControllerOld.
 * The constructor builds in order of need: settings before the home overlay, the home overlay
 * before the lab and goals windows that use it, and the controller once its parts exist.
 * LevelScene then reads Canvas, Home and FreezeButton, and calls the two tutorial methods when it
 * sets up the GameController.
 */
using Pulsefront.Content.LevelMode.Goals;
using Pulsefront.Content.LevelMode.Home;
using Pulsefront.Content.LevelMode.Lab;
using Pulsefront.Content.LevelMode.Offers;
using Pulsefront.Content.LevelMode.Play;
using Pulsefront.Content.LevelMode.Results;
using Pulsefront.Content.Services.Settings;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Tutorials;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Content.LevelMode;

/// <summary>Builds every screen of the level mode, and the canvas controller that owns them.</summary>
internal sealed class LevelScreens
{
    /// <summary>
    /// The lab and goals parts are kept as fields because the tutorials, added after construction,
    /// need their screens and closing buttons.
    /// </summary>
    private readonly (UpgradesScreen Screen, CloseUpgradeButton Close, InfoCloseButton InfoClose) _lab;
    private readonly (GoalsScreen Screen, CloseGoalsWindowButton Close) _goals;

    public LevelScreens(Node scene, PlayKit play, IReadOnlyList<ParticleUpgrade> trees)
    {
        var hud = scene.Child("LevelCanvas").Ordered(DrawOrders.Hud).Add(new Canvas { Mode = CanvasMode.Camera }).Node;
        // Starts hidden; the fading panel made for LevelScreenVisual further down is what shows
        // and hides it.
        var levelScreen = hud.Child("LevelScreen").Filling().Inactive();
        var windows = scene.Child("Windows").Overlay(DrawOrders.Windows);
        var coins = new CoinKit(scene);
        var settings = windows.AddSettingsWindow();
        // The timer is needed twice more: by the canvas controller, and for its star controller by
        // the end screen.
        var timer = levelScreen.AddTimer();
        var panel = play.AddPanel(levelScreen, windows);
        var offers = windows.AddOffers(coins);
        levelScreen.AddInfectionMeter();
        FreezeButton = levelScreen.AddFreezeButton();
        // Takes the settings window for its gear button, and must exist before the lab window,
        // which uses its badge.
        Home = new HomeKit(scene, settings);
        _lab = windows.AddUpgradesScreen(trees, Home);
        _goals = windows.AddGoalsScreen(trees, Home, coins);
        // Closing the lab makes the goals screen check again whether an award can be taken. Both
        // screens must exist before this is hooked up.
        _lab.Screen.OnHide += _goals.Screen.CheckCanTakeAward;

        // The initialiser still adds windows of its own, such as the tap to play, continue and end
        // screens. The sweep over the controls must therefore stay after it, or the controls in
        // those windows would miss the drag layer.
        Canvas = hud.Add(new CanvasControllerOld
        {
            Inventory = panel.Inventory,
            BuyButtonsGroup = panel.BuyButtons,
            LabPointsCounter = panel.LabCounter,
            LevelTimer = timer,
            DNACountText = Home.Dna.Label,
            TargetPointForFlyMoneyAnim = Home.Dna.Icon,
            LevelScreenVisual = hud.FadingPanel(levelScreen),
            HomeScreenVisual = Home.Panel,
            TapToPlayScreen = windows.AddTapToPlayScreen(),
            ContinueLevelScreen = windows.AddContinueScreen(),
            UpgradesScreen = _lab.Screen,
            GoalsScreen = _goals.Screen,
            ExtraTimerScreen = offers.ExtraTime,
            ExtraLabPointsScreen = offers.ExtraLabPoints,
            QuarantineRVScreen = offers.Quarantine,
            FinishLevelScreen = windows.AddEndLevelScreen(timer.ProcessStarsController, Home, coins),
            SettingsWindow = settings,
            SettingButton = Home.Settings,
            LounchAttackButton = Home.Launch,
            LabButton = Home.Lab,
            GoalButton = Home.Goals,
        });

        // No particle may be picked up through a window.
        windows.FindAll<Control>().ForEach(control => control.Node.Layer = LevelLayers.Drag);
    }

    public CanvasControllerOld Canvas { get; }
    public HomeKit Home { get; }
    public FreezeTimerButton FreezeButton { get; }

    /// <summary>
    /// Call it once the constructor has finished, as it reads the canvas, the home buttons and the
    /// lab parts. The tutorial sits on the canvas controller's node and gets the same pages and
    /// buttons that the player uses.
    /// </summary>
    public UpgradeTutorial AddUpgradeTutorial() => Canvas.Node.Add(new UpgradeTutorial
    {
        LabButton = Home.Lab,
        UpgradesScreenPages = _lab.Screen.Pages,
        CloseUpgradeButton = _lab.Close,
        InfoCloseButton = _lab.InfoClose,
        GoalButton = Home.Goals,
        SettingButton = Home.Settings,
    });

    /// <summary>
    /// Needs the goals parts instead of the lab's, and shares the goals and settings buttons with
    /// the upgrade tutorial.
    /// </summary>
    public AwardsTutorial AddAwardsTutorial() => Canvas.Node.Add(new AwardsTutorial
    {
        GoalsScreen = _goals.Screen,
        CloseGoalsWindowButton = _goals.Close,
        GoalButton = Home.Goals,
        SettingButton = Home.Settings,
    });
}

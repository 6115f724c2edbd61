/*
 * Wires the level mode together in Created, then reacts to events and to the application's
 * callbacks. Saves are loaded first because choosing a region reads the saved level counter; then
 * the levels controller and the canvas are initialised and connected, the region is chosen, and
 * the upgrade trees follow. Later, LevelStartHandler and LevelEndHandler pass the level counter on
 * to the canvas and the trees. The offer screens and the end screen suspend dragging while they
 * are shown.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Dragging;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Tutorials;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Flow;

/// <summary>The level mode's bootstrap: it loads the saves and ties the driver, the canvas and the trees together.</summary>
public sealed class GameController : Component
{
    private const int AllTreesOpenAtLevel = 2;

    public required SavingManager SavingManager { get; init; }
    public required AdController AdController { get; init; }
    public required LevelsController LevelsController { get; init; }
    public required CanvasControllerOld CanvasController { get; init; }
    public required DragableObjectsObserver DragableObjectsObserver { get; init; }
    public required IReadOnlyList<ParticleUpgrade> Upgrades { get; init; }
    public required UpgradeTutorial UpgradeTutorial { get; init; }
    public required AwardsTutorial AwardsTutorial { get; init; }

    protected override void Created()
    {
        SavingManager.Init();
        AdController.Init();
        SavingManager.LoadData();

        var offers = new LevelOffers(
            CanvasController.ExtraTimerScreen, CanvasController.ExtraLabPointsScreen, CanvasController.QuarantineRVScreen);
        // This overload stores the end screen, whose closing the second Init listens to, so it has
        // to run first.
        LevelsController.Init(CanvasController.FinishLevelScreen);
        LevelsController.OnHomeState += TryShowUpgradeTutorial;
        CanvasController.Init();
        LevelsController.Init(CanvasController.LevelTimer, offers, GetCurrentTimerAddition);
        LevelsController.OnLevelStart += LevelStartHandler;
        LevelsController.OnLevelEnd += LevelEndHandler;
        LevelsController.OnContinueTutorial += CanvasController.HideButtonsForTutorial;
        // This can start a tutorial level or raise OnHomeState and OnContinueTutorial at once, so
        // their handlers have to be subscribed by now.
        LevelsController.UpdateCurrentCountry(startTutorialLevel: true);
        CanvasController.OnBuyParticle += LevelsController.UpdateBoughtParticlesCount;
        CanvasController.OnClickLounchAttack += () => LevelsController.StartNextLevel(launchedGameFirstTime: false);

        SuspendDragsUnder([.. offers.All, CanvasController.FinishLevelScreen]);
        InitUpgrades();
        // Run once by hand, since the subscription below only reacts to later changes of the
        // points.
        CanvasController.CheckAbleToBuyUpgrade();
        DNAPointsController.Instance.OnSetPoints += CanvasController.CheckAbleToBuyUpgrade;
    }

    protected override void ApplicationPaused(bool isPaused) => SavingManager.SaveWhenLeft(isPaused);

    protected override void ApplicationFocused(bool hasFocus) => SavingManager.SaveWhenLeft(!hasFocus);

    protected override void ApplicationQuitting() => SavingManager.SaveData();

    private void SuspendDragsUnder(PanelBase[] screens)
    {
        foreach (var screen in screens)
        {
            screen.OnShow += () => SetActiveDragMechanic(false);
            // Screens of the group can overlap, so hiding one gives dragging back only if none of
            // them is active: closing an offer while the end screen is up leaves drags off.
            screen.OnHide += () => SetActiveDragMechanic(!screens.Any(static other => other.IsActive));
        }
    }

    private void SetActiveDragMechanic(bool isActive) => DragableObjectsObserver.Node.SetActive(isActive);

    private void InitUpgrades()
    {
        foreach (var tree in Upgrades)
        {
            tree.Init();
        }
        UpdateGameLevelForUpgrades(LevelsController.CurrentLevel);
        CanvasController.PrepareUpgradeButtons();
    }

    private void UpdateGameLevelForUpgrades(int level)
    {
        foreach (var tree in Upgrades)
        {
            tree.UpdateCurrentGameLevel(level);
        }
    }

    /// <summary>
    /// Handed over as a delegate and evaluated again at each level start, so upgrades bought in
    /// between count. Trees with complexities 1.5 and 2 add 3.5, and an empty list adds 0.
    /// </summary>
    private float GetCurrentTimerAddition() => Upgrades.Sum(static tree => tree.GetCurrentParticleStats().Complexity);

    private void TryShowUpgradeTutorial()
    {
        // An exact match: once the counter has passed the target, nothing is activated here any
        // more.
        if (UpgradeTutorial.TargetLevel == LevelsController.CurrentLevel)
        {
            UpgradeTutorial.Activate(() => AwardsTutorial.Activate(null));
        }
    }

    private void LevelStartHandler(int level, float particleScale, bool isContinued)
    {
        CanvasController.UpdateCurrentGameLevel(level);
        UpdateGameLevelForUpgrades(level);
        // The canvas has to go first, because it returns the price that the lab points are
        // initialised with.
        var price = CanvasController.InitOnStartLevel(level, LevelsController.CurrentRegion!, isContinued);
        LabPointsController.s_Instance.Init(price, isContinued);
        PairedParticleObserver.s_Instanse?.StartObserve();
    }

    private void LevelEndHandler(int level)
    {
        CanvasController.GoToHomeScreen();
        // The counter already includes the win, so this holds when the end screen of the second
        // win closes.
        if (level == AllTreesOpenAtLevel)
        {
            CanvasController.ActivateAllUpgrades();
        }
        CanvasController.UpdateCurrentGameLevel(level);
        UpdateGameLevelForUpgrades(level);
    }
}

/*
 * Boots the map game once the analytics SDK reports that it is initialized: Created only hands
 * Init over as the callback. Init passes through three phases, services, map and guidance, then
 * starts the country, loads the tasks and connects lab upgrades to the analytics report. Later
 * phases rely on the subscriptions and loaded values of earlier ones, so the calls cannot be
 * reordered freely. Pausing, losing focus and quitting are passed to SavingManager, which also
 * loads and deletes the savings.
 */
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Store;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Navigation;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap;

/// <summary>Starts the map game in one fixed order, and restarts it. It must be the last component of its scene.</summary>
public sealed class GameControllerV2 : SavableBase<GameControllerData>
{
    public required LevelControllerV2 LevelController { get; init; }
    public required CameraController CameraController { get; init; }
    public required DotsConnector DotsConnector { get; init; }
    public required SavingManager SavingManager { get; init; }
    public required PlayersMoney PlayersMoneyController { get; init; }
    public required TutorialController TutorialController { get; init; }
    public required PlayerHelper PlayerHelper { get; init; }
    public required TasksController TasksController { get; init; }
    public required CanvasController CanvasController { get; init; }
    public required AnalyticsEventsV2 AnalyticsEvents { get; init; }
    public required AdController AdsController { get; init; }
    public required ItemsStore ItemsStore { get; init; }
    public required ItemsInventory Inventory { get; init; }

    public override string SaveKeyPrefix => "game_controller";

    public void Init()
    {
        InitServices();
        RestoreMap();
        StartGuidance();
        LevelController.StartCountry();
        TasksController.LoadData();
        CanvasController.OnLabUpgrade += LevelController.SendLabUpgradeEvent;
        // Visibility depends on how many bought particles have extra levels left, so this needs
        // the particles to be loaded already.
        GoToExtraInfectionVirusButton.Instance.TrySetActive();
    }

    public void AddUnlockedStatesToConnector(State state) => DotsConnector.AddUnlockedState(state);

    public void DeleteSavings() => SavingManager.DeleteSavings();

    public void ReloadScene() => World.Scenes.Reload();

    public void ResetGame()
    {
        // The savings go before the reload, because the reloaded scene boots again and would
        // otherwise restore them.
        DeleteSavings();
        ReloadScene();
    }

    protected override void Created() => AnalyticsSdkInitializer.Instance.WhenInitialized(Init);

    protected override void ApplicationPaused(bool isPaused) => SavingManager.SaveWhenLeft(isPaused);

    /// <summary>
    /// Focus has the opposite sense of pause, hence the negation: SaveWhenLeft takes true when the
    /// player leaves.
    /// </summary>
    protected override void ApplicationFocused(bool hasFocus) => SavingManager.SaveWhenLeft(!hasFocus);

    protected override void ApplicationQuitting() => SavingManager.SaveData();

    private void InitServices()
    {
        ItemsStore.Init();
        AdsController.Init();
        AnalyticsEvents.Init();
        SavingManager.Init();
        CanvasController.Init(TutorialController, Inventory);
        LevelController.OnFocus += (position, duration) => CameraController.FocusOn(position, default, duration);
        LevelController.OnFullyInfectCounty += CanvasController.ShowRegionInfectionScreen;
        TutorialController.OnFocus += position => CameraController.FocusOn(position, default, null);
        CameraController.Init();
        PlayersMoneyController.Init();
        DotsConnector.Init();
    }

    // Each subscription comes before the step that replays what it listens for.
    private void RestoreMap()
    {
        LevelController.OnUnlockState += AddUnlockedStatesToConnector;
        // The dropped argument tells whether the particle comes from a save; restored and newly
        // unlocked particles update the paths alike.
        LevelController.OnUnlockParticle += (particle, _) => DotsConnector.UpdateShortestPathsAroundUnlockedDot(particle);
        LevelController.Init(DotsConnector);

        // This and the next subscription follow LevelController.Init, so what a country raises
        // while it loads there opens no restart screen and moves no camera.
        LevelController.OnFinishFirstCountry += () => CanvasController.ShowRestartScreen(ResetGame);
        LevelController.OnShowUpgradePanel +=
            (part, correctCamPos) => CameraController.CheckVirusSelectScreenSafeZone(part.AttachedVirus, correctCamPos);
        SavingManager.LoadData();

        // The launcher copies the list it is given, so this has to wait until the unlocked states
        // are restored.
        LevelController.InitUnlockedStatesForPlaneLauncher();
        CameraController.SetActionsRestrictions(() => DotsConnector.IsCurrentlyConnecting);
    }

    private void StartGuidance()
    {
        // Read after the saved data is loaded and before the flag is set below. On a first start
        // the flag is 0 and this is false; the start after that finds 1 and gets true.
        var levelWasPlayedEarlier = Data.StartedGameBefore == 1;
        TasksController.Init();
        TutorialController.SetCameraController(CameraController);
        TutorialController.Init(isTutorialLevel: true, useDelayForTutorial: true, levelWasPlayedEarlier);
        PlayerHelper.Init();
        Data.StartedGameBefore = 1;
    }
}

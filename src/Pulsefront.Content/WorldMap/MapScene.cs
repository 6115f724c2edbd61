/*
 * Composes the map scene. Build starts with the camera, HUD, money and a MapContext, then passes
 * that context to one feature after another, keeping results in locals where later steps take them
 * as arguments. The context's list of blocking windows fills up on the way.
 * CountryCanvasController and CanvasController collect the windows, and GameControllerV2 receives
 * the main controllers at the end. Moving a line can therefore break a dependency or change the
 * order of creation.
 */
using Pulsefront.Content.Challenge;
using Pulsefront.Content.Economy;
using Pulsefront.Content.Economy.Doctor;
using Pulsefront.Content.Economy.Offline;
using Pulsefront.Content.Economy.Shop;
using Pulsefront.Content.Foundation;
using Pulsefront.Content.Foundation.Cheats;
using Pulsefront.Content.Guidance;
using Pulsefront.Content.Guidance.Leaderboard;
using Pulsefront.Content.Guidance.News;
using Pulsefront.Content.Guidance.Tasks;
using Pulsefront.Content.Items;
using Pulsefront.Content.Items.Chests;
using Pulsefront.Content.Particles.Connections;
using Pulsefront.Content.Particles.Dots;
using Pulsefront.Content.Particles.Market;
using Pulsefront.Content.Services.Offers;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Content.WorldMap.Countries;
using Pulsefront.Content.WorldMap.CountyRewards;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Content.WorldMap.Navigation;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Content.WorldMap;

/// <summary>The map game, one feature to a line. Components are created in this order, the bootstrap last.</summary>
public static class MapScene
{
    public static void Build(Node scene)
    {
        var camera = scene.AddMapCamera();
        // Comes before the money and the flying coins, which need its pills for their labels and
        // icons.
        var hud = new MapHud(scene);
        var money = scene.AddMoney(hud.Gold, hud.LabPoints);
        var map = new MapContext(
            scene,
            hud,
            scene.Child("Windows").Overlay(DrawOrders.Windows),
            scene.Child("Popups").Overlay(DrawOrders.Popups),
            scene.AddFlyingCoins(hud.Gold, hud.LabPoints),
            new EconomyKit(scene));
        scene.AddToasts();

        // The market gets this kit's Skins and the country gets the kit itself, so both work from
        // one instance.
        var dots = new DotKit(scene, map.Economy.Vault.Outbreak, map.Economy.Tips.Build);
        var chests = new ChestKit(map);
        // AddCountry takes this controller, so it is made first; its offline income and its
        // particle market are read again further down.
        var countryCanvas = hud.Canvas.Add(new CountryCanvasController
        {
            CountryUpgradeWindow = map.AddCountryUpgrades(),
            FlyDoctorWindow = map.AddDoctorWindow(),
            OfflineIncome = map.AddOfflineIncome(),
            PanelButtons = map.PanelButtons,
            ShowParticleMarketButton = map.AddMarket(dots.Skins),
            ShowLeaderboardButton = map.AddLeaderboard(chests),
        });
        var country = map.AddCountry(Maps.Usa, dots, countryCanvas);
        var level = map.AddLevelDriver(country, camera);
        var connector = scene.AddDotsConnector();
        // Subscribes to country.FlyDoctorsController.OnVisit at once, so the country must already
        // be built with that controller in place.
        hud.Navigation.AddNavigationButtons(camera, country);
        map.AddAwards(country);
        var character = map.AddCharacter();
        var shop = map.AddShop(character, chests);
        map.AddChallenge(character.Character, countryCanvas.OfflineIncome);
        map.AddStatesCounter(country);
        Celebrations.Add(map, country);
        map.AddNews(level);
        var tasks = map.AddTasks(level, money);

        // The values are evaluated from top to bottom: the settings, restart and county reward
        // windows have joined BlockingWindows by the time the list is handed over.
        var canvas = hud.Canvas.Add(new CanvasController
        {
            SettingsWindow = map.AddSettings(),
            VaultUpgradeWindow = map.AddLaboratory(),
            BoosterInGameButton = map.AddBoosters(),
            InventoryScreen = character,
            ShopWindow = shop,
            ParticleMarketScreen = countryCanvas.ShowParticleMarketButton.ParticleMarket,
            RestartGameScreen = map.Blocking(map.Popups.AddRestartScreen()),
            RegionInfectionScreen = map.AddCountyReward(),
            MapBlockingWindows = map.BlockingWindows,
            TopPanelObjects = hud.TopPanel,
            DownPanel = hud.DownPanel,
            SidePanels = hud.SidePanels,
            NavigationPanel = hud.Navigation,
        });
        map.AddVideoOffers(level, character.Character);
        var tutorial = scene.AddTutorial();
        // The stages are set after creation, since the StageScene they are built from takes the
        // tutorial itself.
        tutorial.Stages = StageTable.Build(new StageScene(tutorial, level, connector, canvas, map.Economy.Inventory));
        // Holds a question to ask, not an answer: it is called anew when isQuiet is evaluated and
        // the upgrade popup is not shown.
        var isCaptioned = tutorial.AddCaptions();

        // One instruction at a time: not over a particle's open card, nor beside the tutorial's own note.
        var helper = scene.AddPlayerHelper(isQuiet: () => level.VirusUpgradePopup.IsShown || isCaptioned());
        map.AddCheats(level, connector, countryCanvas.OfflineIncome);

        var game = scene.Child("Game");
        // The saving, analytics and ads components are added while the initializer is evaluated,
        // so the controller itself joins the node last.
        game.Add(new GameControllerV2
        {
            LevelController = level,
            CameraController = camera,
            DotsConnector = connector,
            PlayersMoneyController = money,
            CanvasController = canvas,
            TutorialController = tutorial,
            PlayerHelper = helper,
            TasksController = tasks,
            ItemsStore = map.Economy.ItemsStore,
            Inventory = map.Economy.Inventory,
            SavingManager = game.Add(new SavingManager()),
            AnalyticsEvents = game.Add(new AnalyticsEventsV2()),
            AdsController = game.Add(new AdController()),
        });
    }
}

/*
 * Assembles the whole level scene in one pass, in an order set by what each part needs. Countries,
 * trees and the play kit come first, then the screens built from them, then the LevelsController
 * that uses the screens. The GameController comes last and ties these parts together.
 */
using Pulsefront.Content.Foundation;
using Pulsefront.Content.Foundation.Cheats;
using Pulsefront.Content.Guidance;
using Pulsefront.Content.LevelMode.Lab;
using Pulsefront.Content.LevelMode.Play;
using Pulsefront.Content.LevelMode.Regions;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.LevelMode;

/// <summary>The scene of the level mode.</summary>
public static class LevelScene
{
    public static void Build(Node scene)
    {
        scene.Music(Sounds.ActionMusic);
        scene.AddToasts();
        scene.Add(new AnalyticsEvents());
        // Kept in a variable because the developer menu below calls its cheat to grant lab points.
        var purse = scene.Add(new LabPointsController { NotEnoughLabPointsMessage = Texts.Get("LevelMeter.NotEnoughCoins") });
        var countries = scene.AddCountries();
        var trees = scene.AddTrees();
        var play = new PlayKit(scene);
        var screens = new LevelScreens(scene, play, trees);
        // Must follow the screens, since it takes the canvas controller they create.
        scene.Add(new DNAPointsController { CanvasController = screens.Canvas });

        var levels = scene.Add(new LevelsController
        {
            Countries = countries,
            TutorialController = scene.AddTutorial(savesProgress: false),
            CanvasController = screens.Canvas,
            FreezeTimerButton = screens.FreezeButton,
            VirusTemplate = play.Virus,
            BacteriaTemplate = play.Bacteria,
            ParasiteTemplate = play.Parasite,
            DefaultAreaTemplate = AreaLook.Main,
            FinishLevelStartReward = 10,
            FinishLevelRewardStep = 5,
        });
        // The home screen exists before the LevelsController, which needs the screens' canvas, so
        // the briefing is filled in afterwards to break that circle.
        screens.Home.AddBriefing(levels);
        scene.AddDeveloperGroup(menu => menu.AddLabGrants(purse.AddMoneyCheat));

        // The initialiser runs before Add, so the saving manager, the ad controller and both
        // tutorials are already in the scene when the GameController joins it.
        scene.Child("Bootstrap").Add(new GameController
        {
            SavingManager = scene.Add(new SavingManager()),
            AdController = scene.Add(new AdController()),
            LevelsController = levels,
            CanvasController = screens.Canvas,
            DragableObjectsObserver = play.Observer,
            Upgrades = trees,
            UpgradeTutorial = screens.AddUpgradeTutorial(),
            AwardsTutorial = screens.AddAwardsTutorial(),
        });
    }
}

using Pulsefront.Game.Guidance.Tutorial.Stages;

namespace Pulsefront.Testing;

/// <summary>Quick ways into a map game with the tutorial behind it. See <see cref="MapPlay"/> for going on.</summary>
public static class MapStarts
{
    public const string DefaultCounty = "west";


    extension(TestGame)
    {
        /// <summary>The whole country in view, and every county ready to be clicked.</summary>
        public static TestGame AtCountyChoice(TestSetup? setup = null)
        {
            setup ??= new TestSetup();
            return TestGame.Start(setup with { Saved = FinishTutorial + setup.Saved }).Settle();
        }

        /// <summary>The county's start state in view, with its one particle.</summary>
        public static TestGame WithCountyChosen(string county = DefaultCounty, TestSetup? setup = null)
        {
            var game = TestGame.AtCountyChoice(setup);
            game.ChooseCounty(county);
            return game.Settle();
        }

        /// <summary>The newest state in view and untouched; all before it are infected.</summary>
        public static TestGame WithStatesUnlocked(int count, string county = DefaultCounty, TestSetup? setup = null)
        {
            var game = TestGame.WithCountyChosen(county, setup);
            game.SpreadTo(count);
            return game.LookAt(game.NewestState);
        }

        /// <summary>The newest state in view, and its neighbours on offer.</summary>
        public static TestGame WithStatesInfected(int count, string county = DefaultCounty, TestSetup? setup = null)
        {
            var game = TestGame.WithStatesUnlocked(count, county, setup);
            game.Infect(game.NewestState);
            return game.Settle();
        }
    }

    private static void FinishTutorial(KeyValueStore store)
    {
        store.SetInt("game_controller_StartedGameBefore", 1);
        store.SetInt("lab_upgrade_button_unlocked", 1);
        store.SetString(
            "tutorial_controller_StagesFinishStates", string.Concat(Enum.GetValues<TutorialStage>().Select(_ => "1;")));
    }
}

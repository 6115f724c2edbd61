/*
 * Sets up the level mode after a given number of finished levels, opens one of its windows and
 * lets it come to rest. Progress and saved values go in through AfterLevels, and the shots then
 * click or play their way to the window. They all end in Settled, which gives the screen two more
 * seconds.
 */
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Offers;

namespace Playtest.Shots;

/// <summary>The level mode's home screen and windows.</summary>
internal static class LevelFlowShots
{
    [Shot("levels-home")]
    public static TestGame Home() => Settled(TestGame.AfterLevels(3, dna: 42));

    [Shot("levels-europe")]
    public static TestGame Europe() => Settled(TestGame.AfterLevels(7, dna: 1280));

    [Shot("levels-offer")]
    public static TestGame Offer()
    {
        var game = TestGame.AfterLevels(4);
        game.LaunchLevel();
        // The offer comes up by itself after the launch, so the shot waits for its screen, for at
        // most 120 seconds.
        game.WaitFor<QuarantineRVScreen>(within: 120);
        return Settled(game);
    }

    [Shot("levels-end")]
    public static TestGame End()
    {
        var game = TestGame.AfterLevels(3);
        game.LaunchLevel();
        // Half a minute of play comes before the win, so the end window follows a level that has
        // really been running.
        game.Run(30);
        game.WinLevel();
        return Settled(game);
    }

    [Shot("levels-tree")]
    public static TestGame Tree()
    {
        // The saved level is written through the callback given to AfterLevels, not after the game
        // has been returned, so that the tree is opened with it in place.
        var game = TestGame.AfterLevels(3, dna: 42, store => store.SetInt("upgrade_virus_currentLevel", 2));
        game.Click<LabButton>();
        return Settled(game);
    }

    [Shot("levels-tree-info")]
    public static TestGame TreeInfo()
    {
        var game = Tree();
        game.Click<UpgradeInfoButton>();
        return Settled(game);
    }

    [Shot("levels-goals")]
    public static TestGame Goals()
    {
        var game = TestGame.AfterLevels(3, dna: 42, store =>
        {
            store.SetInt("upgrade_virus_currentLevel", 2);
            store.SetInt("FinishLevelGoal_currentLevel", 2);
        });
        game.Click<GoalButton>();
        return Settled(game);
    }

    private static TestGame Settled(TestGame game)
    {
        game.Run(2);
        return game;
    }
}

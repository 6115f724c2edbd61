/*
 * Shows the map at points from the choice of a county to the end of the country. Each shot starts
 * from a TestGame with the wanted number of states already infected, then makes the few moves that
 * the picture needs. Map is also the backdrop on which other shots open their dialogs and
 * settings.
 */
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Guidance.Tutorial.Stages;

namespace Playtest.Shots;

/// <summary>The map game from the first choice to the last.</summary>
internal static class MapShots
{
    [Shot("county-choice")]
    public static TestGame CountyChoice() => TestGame.Start().PlayUpTo(TutorialStage.SelectCounty).Settle().Settle();

    [Shot("map")]
    public static TestGame Map()
    {
        var game = TestGame.WithStatesInfected(1);
        var oregon = game.State("Oregon");
        game.Unlock(oregon);
        // NextToBuy is asked again in each round, after the last purchase, so the two rounds buy
        // different dots: the first gets 16 levels and the second 7.
        foreach (var levels in (int[])[16, 7])
        {
            var dot = game.NextToBuy(oregon)!;
            game.Buy(dot);
            game.Upgrade(dot, levels);
        }

        game.LookAt(oregon).ClaimFinishedTasks().Run(4);
        return game;
    }

    [Shot("state-unlock")]
    public static TestGame StateUnlock()
    {
        var game = TestGame.WithCountyChosen();
        game.Upgrade(game.StartParticle);
        game.ClaimFinishedTasks().Infect(game.NewestState);
        return game.Settle();
    }

    [Shot("late-game")]
    public static TestGame LateGame()
    {
        var game = TestGame.WithStatesInfected(47);
        game.ClaimTask();
        game.Run(4);
        return game.LookAtCountry();
    }

    [Shot("restart")]
    public static TestGame Restart()
    {
        var game = TestGame.WithCountyChosen();
        game.FinishCountry();
        // The restart window doesn't come at once when the country is finished, so the shot runs
        // until it is shown and only then lets it settle.
        game.RunUntil(() => game.Find<CanvasController>().RestartGameScreen.IsShown);
        return game.Settle();
    }
}

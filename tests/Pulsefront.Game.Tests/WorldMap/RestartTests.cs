/*
 * Plays a 48-state game to its end and checks the offer to start again. Both tests buy everything,
 * wait until no plane event is running, upgrade every dot and let the last parts grow. The
 * county's award has to be taken before the offer appears, and accepting the offer clears all
 * progress but the lab points.
 */
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.WorldMap.CountyRewards;

namespace Pulsefront.Game.Tests.WorldMap;

public sealed class RestartTests
{
    [Fact]
    public void SpreadingOverTheWholeCountryOffersARestartThatKeepsOnlyTheLabPoints()
    {
        using var game = TestGame.WithStatesUnlocked(48);
        game.BuyAll(game.NewestState);
        game.Hurry(() => !game.Level.IsPlaneEventStarted());
        foreach (var dot in game.Country.Viruses)
        {
            game.Upgrade(dot);
        }

        // The player has nothing left to do, and the last parts are still growing.
        Assert.False(game.Country.IsCountryFinished());
        game.Hurry(() => game.Find<RegionInfectedScreen>().IsShown);
        game.TakeCountyReward();
        game.RunUntil(() => IsOffered(game));
        // An offer left unanswered must return after a restart.
        game.QuitAndRestart();
        game.RunUntil(() => IsOffered(game));
        var labPoints = game.LabPoints;

        game.ClickCaption("Start again");
        game.Run(3);
        Assert.False(IsOffered(game));
        // Killing the game here shows that the reset has reached the save and not just memory.
        game.KillAndRestart();

        Assert.Equal((0, labPoints), (game.Gold, game.LabPoints));
        Assert.DoesNotContain(game.Country.Viruses, dot => dot.IsBought);
        Assert.All(game.Country.States, state =>
        {
            Assert.False(state.IsUnlocked);
            // An unlock number of -1 marks a state that is not unlocked, as 0 belongs to the first
            // one.
            Assert.Equal((-1, 0, 0), (state.UnlockStateNumber, state.MaxIncomePrevViruses.Value, state.PrevVirusesCount.Value));
        });
    }

    [Fact]
    public void TheRestartWaitsForTheCountysAwardAndOpensAlone()
    {
        using var game = TestGame.WithStatesUnlocked(48);
        game.BuyAll(game.NewestState);
        game.Hurry(() => !game.Level.IsPlaneEventStarted());
        foreach (var dot in game.Country.Viruses)
        {
            game.Upgrade(dot);
        }
        game.Hurry(() => game.Country.IsCountryFinished());
        // Gives the offer time to appear wrongly while the award is still open.
        game.Run(3);
        Assert.True(game.Find<RegionInfectedScreen>().IsShown);
        Assert.False(IsOffered(game));

        game.ClickCountyAward();
        game.RunUntil(() => IsOffered(game));
        // The restart screen is itself one of the blocking windows, so it is left out of the
        // search.
        var others = game.Find<CanvasController>().MapBlockingWindows.Where(window => window.IsActive && !window.Equals(
            game.Find<CanvasController>().RestartGameScreen));
        Assert.Empty(others);
    }

    private static bool IsOffered(TestGame game) => game.Find<CanvasController>().RestartGameScreen.IsShown;
}

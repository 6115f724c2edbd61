/*
 * Checks that the counter on screen ends at the latest amount.
 */
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.Tests.LevelMode.Hud;

public sealed class LabCounterTests
{
    [Fact]
    public void ALaterCountWinsOverASlowerRollStillRunning()
    {
        using var game = TestGame.AfterLevels(0).StartLevel();
        var points = game.Find<LabPointsController>();

        // The first roll would last 2 seconds, so it is still running when the shorter one starts
        // and ends.
        points.SetMoneyCount(900, 2);
        game.Run(0.3f);
        points.SetMoneyCount(7, 0.2f);
        game.Run(3);

        Assert.Equal("7", game.Find<CounterUI>().TxtCount.Text);
    }
}

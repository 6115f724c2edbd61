/*
 * Checks that the lab point balance refuses amounts it cannot pay.
 */
using Pulsefront.Game.LevelMode.Currencies;

namespace Pulsefront.Game.Tests.LevelMode.Currencies;

public sealed class LevelPurseTests
{
    [Fact]
    public void ASpendingBeyondTheBalanceOrBelowNothingIsRefused()
    {
        using var game = TestGame.AfterLevels(0).StartLevel();
        var points = game.Find<LabPointsController>();
        points.SetMoneyCount(10, 0);

        // The calls run left to right, so the last succeeds only if both refusals left all 10
        // points.
        Assert.Equal((false, false, true), (points.SpendMoney(11), points.SpendMoney(-1), points.SpendMoney(10)));

        Assert.Equal(0, points.MoneyCount);
    }
}

/*
 * Checks the awards that AwardCalculator derives from prices paid and from progress, reading the
 * shared instance of a game started for each test.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Tests.Economy.Awards;

public sealed class AwardCalculatorTests
{
    [Fact]
    public void ATipFollowsTheSavedAveragesUntilTheRestart()
    {
        using var game = TestGame.AtCountyChoice();
        Assert.Equal(1, Tip());
        Array.ForEach([100, 400, 500], price => AwardCalculator.Instance.AddUpgradeCost(price));
        Array.ForEach([40, 50], price => AwardCalculator.Instance.AddBuyCost(price));

        game.Frame();
        game.KillAndRestart();
        // The prices must survive the kill: without them the tip would be 1, as it is before the
        // first purchase and after a reset.
        Assert.Equal(38, Tip());

        game.Find<GameControllerV2>().ResetGame();
        game.Settle();
        Assert.Equal(1, Tip());

        static BigInteger Tip() => AwardCalculator.Instance.GetAwardByBuyProgression(new GoldTipsParameters());
    }

    [Fact]
    public void TheProfessorsAwardWeighsTheNewestStateAndTheDearestUpgrade()
    {
        using var game = TestGame.AtCountyChoice();
        var awards = AwardCalculator.Instance;
        awards.SetStatesCount(9, 0);
        awards.SetGetMaxCurUpgradeCost(() => 120);

        Assert.Equal((180_050, 2), ((int)awards.VirusCost, awards.StarsCount));
        // 180,050 × 1.5 × 2 is 540,150 and half of 120 is 60; their sum doubled, plus 10, makes
        // 1,080,430.
        Assert.Equal((540_150 + 60) * 2 + 10, awards.GetAwardForProfessor(1.5f, 10, 0.5f, 2));
    }
}

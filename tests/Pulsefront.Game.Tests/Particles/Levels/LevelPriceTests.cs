/*
 * Pins the numbers behind levels and links: the top level and star count for an unlock number, the
 * price of each level, and the price of a link by its length.
 */
namespace Pulsefront.Game.Tests.Particles.Levels;

public class LevelPriceTests
{
    [Fact]
    public void TheTopLevelAndTheStarsFollowTheUnlockNumber()
    {
        using var game = TestGame.WithCountyChosen();
        var module = game.StartParticle.UpgradeModule;
        // Chosen on both sides of the steps: 7 still gives 25 levels and 8 gives 50, while 38
        // gives 150 and 39 gives 175. Each star stands for 25 levels, so 175 makes 7.
        int[] numbers = [-1, 0, 7, 8, 38, 39, 47];

        Assert.Equal([0, 25, 25, 50, 150, 175, 175], numbers.Select(module.GetMaxLevel));
        Assert.Equal([0, 1, 1, 2, 6, 7, 7], numbers.Select(module.GetMaxStarsCount));
    }

    [Fact]
    public void LevelsCostMoreEachTimeAndLinksCostByTheirLength()
    {
        using var game = TestGame.WithCountyChosen();
        var dot = game.StartParticle;
        var prices = Enumerable.Range(0, 26).Select(level => (int)dot.UpgradeModule.PriceSetting.GetPrice(level, 0, 0)).ToList();

        Assert.Equal([20, 24, 32, 44], prices[..4]);
        Assert.Equal(prices.Sum(), dot.SumUpgradePrice);
        Assert.Equal([0, 26, 53], new[] { 0f, 1, 2 }.Select(length => (int)dot.GetPathPrice(length, 0)));
    }
}

/*
 * Checks that chance rolls are spread evenly: each run of `window` consecutive tries holds exactly
 * one success, and a chance of 3 succeeds on every try.
 */
using Pulsefront.Game.Economy.FlyBonuses;

namespace Pulsefront.Game.Tests.Economy.FlyBonuses;

public sealed class ChanceTests
{
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(0.022f, 45)]
    [InlineData(0.4f, 2)]
    [InlineData(3f, 1)]
    public void EveryWindowOfTriesHasExactlyOneSuccess(float chance, int window)
    {
        using var game = TestGame.WithScene(_ => { });
        var roll = new CalculateChanceInstruction();
        roll.SetChance(chance);

        var windows = Enumerable.Range(0, window * 40).Select(_ => roll.IsSuccess()).Chunk(window).ToList();

        Assert.All(windows, tries => Assert.Single(tries, true));
        // Rules out a plain counter that succeeds only on each window's last try.
        Assert.Contains(windows, tries => tries[..Math.Max(1, window - 1)].Contains(true));
    }
}

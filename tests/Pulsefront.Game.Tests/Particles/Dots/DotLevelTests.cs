/*
 * Checks how a particle's levels are paid for, reported and saved. Most tests upgrade the start
 * particle of a chosen county, either directly or by holding the panel's button, and then compare
 * levels and gold, often across a restart. Progress turns the gold and each dot of the newest
 * state into text lines, so that the whole state before and after a restart can be compared at
 * once.
 */
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;

namespace Pulsefront.Game.Tests.Particles.Dots;

public class DotLevelTests
{
    [Fact]
    public void ALevelNeedsItsPriceAndTheTopLevelPaysAPointAndSellsNoMore()
    {
        using var game = TestGame.WithCountyChosen();
        var dot = game.StartParticle;
        game.Gold = dot.Price - 1;
        dot.TryUpgrade(hold: false);
        Assert.Equal(0, dot.UpgradeModule.CurrentLevel);

        game.Upgrade(dot, 22);
        Assert.Equal(0, game.LabPoints);
        game.Gold = 1_000_000;
        // Three free levels lift the particle from 22 to 25, the top, where one lab point is paid.
        // The paid attempt that follows must leave the million untouched.
        for (var i = 0; i < 3; i++)
        {
            dot.FreeUpgrade(hold: true);
        }
        dot.TryUpgrade(hold: false);

        Assert.Equal((25, 1, 1_000_000), (dot.DisplayParameters.CurrentLevel, (int)game.LabPoints, (int)game.Gold));
    }

    [Fact]
    public void LevelsOfAnInterruptedHoldAreKept()
    {
        using var game = TestGame.WithCountyChosen();
        game.Gold = 5000;
        game.Click(game.StartParticle.ShowUpgradePanelButton);
        game.Settle();
        game.PressAt(game.Reach(game.Find<UpgradeParticleButtonV2>().Node));
        game.Run(0.8f);
        var (shown, gold) = (game.StartParticle.DisplayParameters, game.Gold);
        Assert.True(shown.CurrentLevel > 4);

        // The button is still held down here, so the levels and the gold must have been saved
        // without waiting for the release.
        game.KillAndRestart();

        Assert.Equal((shown, gold), (game.StartParticle.DisplayParameters, game.Gold));
    }

    [Fact]
    public void ARunOfPurchasesIsOneEventThatNamesItsStar()
    {
        using var game = TestGame.WithCountyChosen();
        game.Upgrade(game.StartParticle, 5);
        // Ends the first run of purchases, so the upgrades after it are reported as a second
        // event.
        game.StartParticle.TrySaveUpgrade();
        game.Upgrade(game.StartParticle);
        game.QuitAndRestart();

        var sent = game.Events(AnalyticsManager.File).Where(line => line.Contains("particle_upgrade")).ToList();

        // The expected list also fixes the number of events at two: five levels without a star,
        // then the run that earns the first.
        Assert.Equal([false, true], sent.Select(line => line.Contains("star_1")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoldLevelsRadiiAndLinksComeBackInMidGrowth(bool isKilled)
    {
        using var game = TestGame.WithCountyChosen();
        game.BuyAll(game.NewestState);
        game.Upgrade(game.StartParticle, 9);
        game.Run(5.4f);
        // Taken 5.4 seconds after the upgrades, while the circles are still growing, so the radius
        // itself must be saved and not just its limit.
        var before = Progress(game);

        (isKilled ? game.KillAndRestart : (Action<TimeSpan>)game.QuitAndRestart)(default);

        Assert.Equal(before, Progress(game));
    }

    [Fact]
    public void TheSavedKeysKeepTheirShape()
    {
        using var game = TestGame.WithCountyChosen();
        var state = game.NewestState;
        game.BuyAll(state);
        game.Upgrade(state.Viruses[1], 3);
        // The number in the key is the dot's index in the whole country, not within its state, so
        // reordering the country's dots would detach existing saves.
        var name = $"usa_virus_{game.Country.Viruses.ToList().IndexOf(state.Viruses[1])}";

        Assert.Equal(1, game.Store.GetInt($"usa_{state.StateID}_1_1_IsBought"));
        // One level raises all three stats together, so three levels store a 3 under each key.
        Assert.All(["speed", "max_radius", "income"], upgrade => Assert.Equal(3, game.Store.GetInt($"{upgrade}_{name}")));
        Assert.All(["speed", "income"], boost => Assert.True(game.Store.GetInt($"connection_boost_{name}_{boost}") > 0));
    }

    private static string[] Progress(TestGame game) =>
    [
        $"{game.Gold}",
        .. from dot in game.NewestState.Viruses
           select $"{dot.IsActive} {dot.DisplayParameters} {dot.InfectingStatePart.CurrentRadius} {dot.Lines.Count}",
    ];
}

/*
 * Checks the window that sells upgrades for the whole country: when its tab opens, which rows are
 * unlocked, what a level costs and what is kept. Tests set the number of states and the gold, buy
 * through the real buttons, and compare the window with the saved levels after a restart or a
 * reset.
 */
using Pulsefront.Game.Economy.CountryUpgrades;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Tests.Economy.CountryUpgrades;

public sealed class CountryUpgradeTests
{
    [Fact]
    public void RowsOpenAtTheirStateCountsAndKeepTheirLevels()
    {
        using var game = TestGame.WithStatesUnlocked(1);
        game.Gold = 1_000_000;
        Assert.False(game.Find<CountryUpgradeWindow>().CanUpgrade);
        // Presses the spot where the tab is drawn; with a single state the window must stay shut,
        // however much gold there is.
        game.ClickAt(Tab(game).Node.ScreenBounds.Centre);
        Assert.False(game.Find<CountryUpgradeWindow>().IsActive);

        game.SpreadTo(3);
        game.Settle().Click(Tab(game));
        List<BigInteger> paid = [];
        // Records each amount as it is spent, because the price rises with every level bought.
        game.Money.GoldenCoinsStore.OnSpendMoney += paid.Add;
        for (var level = 0; level < 3; level++)
        {
            game.Click<CountryUpgradeButton>();
        }

        Assert.Equal([5000, 7500, 12500], paid);
        Assert.Equal(3, game.Events(AnalyticsManager.File).Count(line => line.Contains("country_income_usa")));
        game.KillAndRestart();
        var rows = game.Find<CountryUpgradeWindow>().UpgradePanels;
        // Three states open two rows, and the third stays locked after the restart as well.
        Assert.Equal([true, true, false], rows.Select(row => row.IsUnlocked));
        Assert.Equal("3/50", rows[0].TxtProgressUpgrade.Text);

        game.Find<GameControllerV2>().ResetGame();
        Assert.Equal(0, game.Settle().Find<CountyIncomeUpgrade>().CurrentLevel);
    }

    /// <summary>
    /// The first row has level 0 and no gold, so the price is out of reach; the second has
    /// 50,000,000 gold but stands at level 50, where no price is left.
    /// </summary>
    [Theory]
    [InlineData(0, 5000)]
    [InlineData(50, null)]
    public void NothingIsSoldWithoutGoldOrAtTheTopLevel(int level, int? minPrice)
    {
        var setup = new TestSetup { Saved = store => store.SetInt("country_income_usa", level) };
        using var game = TestGame.WithStatesUnlocked(2, setup: setup);
        game.Click(Tab(game));
        game.Gold = level * 1_000_000;

        game.Click<CountryUpgradeButton>();

        Assert.Equal(level, game.Find<CountyIncomeUpgrade>().CurrentLevel);
        // The cast keeps null as null, so a missing price can be compared with the row's expected
        // value.
        Assert.Equal(minPrice, (int?)game.Find<CountryUpgradeWindow>().MinPrice);
        Assert.True(game.Shows(minPrice is null ? "MAX" : "can't afford"));
    }

    [Fact]
    public void EveryPanelButtonIsLockedUntilTheFirstStateIsUnlocked()
    {
        using var game = TestGame.AtCountyChoice();
        var locks = game.Find<CountryCanvasController>().PanelButtons.Select(button => button.LockObjects).ToList();

        // While a button is locked, the nodes in NecessaryObjects are shown and those in
        // UnnecessaryObjects hidden.
        Assert.All(locks, lockObjects => Assert.All(lockObjects.NecessaryObjects, node => Assert.True(node!.IsActive)));
        Assert.All(locks, lockObjects => Assert.All(lockObjects.UnnecessaryObjects, node => Assert.False(node!.IsActive)));
    }

    /// <summary>
    /// Several panel buttons exist, so the right one is picked by the window it opens.
    /// </summary>
    private static PanelButton Tab(TestGame game) =>
        game.Find<PanelButton>(button => button.UpgradeWindow is CountryUpgradeWindow);
}

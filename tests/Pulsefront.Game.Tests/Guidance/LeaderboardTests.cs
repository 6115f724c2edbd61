/*
 * Tests the leaderboard in a whole game: when it opens, how scores and rows are worked out, and
 * how rewards survive a kill. Most tests start with Racing, which puts a score and a list of bots
 * into the store and restarts so that the game loads them. Time passes by advancing the wall
 * clock, and RowsAfter reads the table as shown. Rewards are claimed and then counted in the
 * inventory or in lab points.
 */
using Pulsefront.Game.Guidance.Leaderboard;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class LeaderboardTests
{
    private const string BotsKey = "LeaderboardPlayerDatas";

    [Fact]
    public void ItOpensWithTheFourthStateAndScoresEveryTenthUpgrade()
    {
        using var game = TestGame.WithStatesUnlocked(4);
        var button = game.Find<ShowLeaderboardButton>();
        // The click is made while the fourth state is unlocked but not yet infected, so it must
        // open nothing.
        button.ClickHandler();
        Assert.False(game.Leaderboard.IsActive);

        game.Infect(game.NewestState);
        game.Settle().VisitLeaderboard();
        Assert.True(game.Shows("24:00"));
        // Rows are counted by name, so a name shown in more than one element counts once.
        Assert.Equal(50, game.FindAll<LeaderboardTopElement>().DistinctBy(row => row.TxtName.Text).Count());
        game.Leaderboard.Hide();

        game.SpreadTo(5);
        game.Leaderboard.Timer.StartTimer();
        var dot = game.NextToBuy(game.NewestState)!;
        game.Buy(dot);
        game.Upgrade(dot, 9);
        // Buying the dot and the first upgrades fall short of a scoring step, so nothing is marked
        // as changed until the next upgrades pass it.
        Assert.False(game.Leaderboard.HasChanges);
        game.Upgrade(dot, 10);
        game.Settle();
        Assert.True(button.IconChanges.IsActive);
        Assert.Equal(1200, game.VisitLeaderboard().Leaderboard.LeaderboardTop.PlayerElement.Score);
        // Visiting the table clears the mark on the button.
        Assert.False(button.IconChanges.IsActive);
    }

    [Fact]
    public void BotsGrowWithThePeriodAndWinTies()
    {
        using var game = Racing(
            score: 5000, bots: """{"PlayerDatas":[{"Name":"A","MaxScore":8000},{"Name":"B","MaxScore":10000}]}""");

        // After 12 of 24 hours a bot has half its MaxScore: B 10000 / 2 = 5000 and A 8000 / 2 =
        // 4000. B ties with the player and is placed above.
        Assert.Equal([("B", 5000), ("YOU", 5000), ("A", 4000)], RowsAfter(game, hours: 12));
        // The clock is now at 12 + 30 = 42 hours, past the period's end, and the bots stop at
        // their full MaxScore.
        Assert.Equal([("B", 10000), ("A", 8000), ("YOU", 5000)], RowsAfter(game, hours: 30));
    }

    /// <summary>No blank rows: with no bots saved the player's row stands alone, and with fewer bots than rows only theirs show.</summary>
    [Theory]
    [InlineData(null, "YOU 2400")]
    [InlineData("""{"PlayerDatas":[{"Name":"A","MaxScore":9600}]}""", "A 4800, YOU 2400")]
    public void RowsWithoutABotAreLeftOutAndThePlayersRowCanStandAlone(string? bots, string rows)
    {
        using var game = TestGame.WithStatesInfected(4);
        game.Leaderboard.Timer.StartTimer();
        game.Store.SetInt("PlayerScore", 2400);
        if (bots is null)
        {
            // A missing list is different from a bad one: it yields no bots either, but must not
            // be logged, as the last assertion checks.
            game.Store.DeleteKey(BotsKey);
        }
        else
        {
            game.Store.SetString(BotsKey, bots);
        }
        game.Frame();
        game.KillAndRestart();

        var shown = RowsAfter(game.Settle(), hours: 12).Select(row => $"{row.Item1} {row.Item2}");
        Assert.Equal(rows, string.Join(", ", shown));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(BotsKey));
    }

    /// <summary>
    /// Broken JSON, a list left out, a null entry and a null name all lead to a table without bots.
    /// The player's score is kept and the log names the key.
    /// </summary>
    [Theory]
    [InlineData("{nonsense")]
    [InlineData("{}")]
    [InlineData("""{"PlayerDatas":[null]}""")]
    [InlineData("""{"PlayerDatas":[{"Name":null,"MaxScore":1}]}""")]
    public void ABadListOfBotsCountsAsNone(string bots)
    {
        using var game = Racing(score: 1200, bots);

        Assert.Equal([("YOU", 1200)], RowsAfter(game, hours: 1));
        Assert.Contains(game.Log.Lines, line => line.Contains(BotsKey));
    }

    /// <summary>
    /// The two higher scores earn two chests, and only the highest brings a rare item. A score of 0
    /// still gives one chest, but with no item in it.
    /// </summary>
    [Theory]
    [InlineData(900_000, 2, 2)]
    [InlineData(590_000, 2, 2)]
    [InlineData(410_000, 1, 1)]
    [InlineData(0, 1, 0)]
    public void ADayLaterItPaysByPlaceAndStartsAgain(int score, int chests, int items)
    {
        using var game = Racing(score);
        var bots = game.Store.GetString(BotsKey);
        game.VisitLeaderboard();
        game.Setup.WallClock.Advance(TimeSpan.FromDays(1));
        // Slightly over a second lets the running game notice that the clock has passed the
        // period's end.
        game.Run(1.1f);

        game.Click(game.Leaderboard.ButtonClaim);
        for (var i = 0; i < chests; i++)
        {
            game.CollectChest();
        }

        // No further chest may be waiting after the expected number has been collected.
        Assert.False(game.ChestScreen.IsActive);
        Assert.Equal(items, game.Inventory.Items.Count);
        Assert.Equal(score == 900_000, game.Inventory.Items.Any(item => item.Tier == ItemTier.rare));
        Assert.True(game.Shows("24:00"));
        Assert.Equal(0, game.Leaderboard.LeaderboardTop.PlayerElement.Score);
        // A new period draws new bots, so the stored list must differ from the one read before the
        // day passed.
        Assert.NotEqual(bots, game.Store.GetString(BotsKey));
    }

    /// <summary>
    /// The kill comes before the first chest is collected or between the two, depending on the
    /// case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AKillInTheMiddleOfAClaimGrantsEachChestOnce(int confirmedBefore)
    {
        using var game = Racing(score: 900_000);
        game.Setup.WallClock.Advance(TimeSpan.FromDays(1));
        game.VisitLeaderboard().Click(game.Leaderboard.ButtonClaim);

        for (var i = 0; i < 2; i++)
        {
            if (i == confirmedBefore)
            {
                game.KillAndRestart();
            }

            game.CollectChest();
        }

        // A second restart, after both chests, shows that the claim is not offered again. A score
        // of 900,000 is worth two chests with an item each.
        game.KillAndRestart();
        game.Settle().VisitLeaderboard();
        Assert.Equal(2, game.Inventory.Items.Count);
        Assert.False(game.Leaderboard.ButtonClaim.IsRunning);
    }

    [Fact]
    public void MilestonesArePaidOnceThroughAKillAndARestartOfTheCountry()
    {
        using var game = TestGame.WithStatesInfected(5);
        game.LabPoints = 0;
        game.VisitLeaderboard();
        // Opening the table does not add the points at once. The kill that follows therefore lands
        // before they have been seen to arrive.
        Assert.Equal(0, game.LabPoints);

        game.KillAndRestart();
        game.Settle().VisitLeaderboard().Run(5);
        // The payment is made once in full, 3 + 5 = 8 points, although the table was opened both
        // before and after the kill.
        Assert.Equal(3 + 5, game.LabPoints);

        game.Find<GameControllerV2>().ResetGame();
        game.Settle();
        game.LabPoints = 0;
        var milestones = game.Leaderboard.LabPointsProgress;
        // After the country starts again the counts of 1 and 5 infected states are reached a
        // second time, which must pay nothing more. Each pass has its own infectedStates, so the
        // lambda keeps the right number.
        foreach (var infectedStates in (int[])[1, 5])
        {
            milestones.Init(() => infectedStates);
            milestones.UpdateInfectedStatesCount();
            milestones.InitOnShow();
            game.Run(5);
        }

        Assert.Equal(0, game.LabPoints);
    }

    [Fact]
    public void TheJumpButtonGoesToTheTopAndBackToThePlayer()
    {
        using var game = Racing(score: 30_000);
        // Twenty hours bring the bots to 20/24 of their MaxScore, which puts a score of 30,000 far
        // enough down that the top and the player's row do not fit in one view.
        game.Setup.WallClock.Advance(TimeSpan.FromHours(20));
        var top = game.VisitLeaderboard().Leaderboard.LeaderboardTop;
        // Any overlap with the scroll area counts, so a partly visible row is seen.
        bool SeesPlayer() => top.PlayerElement.Node.ScreenBounds.Overlaps(top.Navigation.ScrollRect.Node.ScreenBounds);
        Assert.True(SeesPlayer());

        game.Click(top.Navigation.NavigationButton);
        Assert.False(SeesPlayer());
        Assert.True(top.Navigation.NavigateDownVisual.IsActive);

        game.Click(top.Navigation.NavigationButton);
        game.Run(0.1f);
        Assert.True(SeesPlayer());
    }

    /// <summary>At the start of a period, in a game that has just been loaded.</summary>
    private static TestGame Racing(int score, string? bots = null)
    {
        // Bots left null keep the list the game drew for itself. The timer is started first, so
        // that the hours a test adds are counted from here.
        var game = TestGame.WithStatesInfected(4);
        game.Leaderboard.Timer.StartTimer();
        game.Store.SetInt("PlayerScore", score);
        game.Store.SetString(BotsKey, bots ?? game.Store.GetString(BotsKey));
        game.Frame();
        game.KillAndRestart();
        return game.Settle();
    }

    private static IEnumerable<(string, int)> RowsAfter(TestGame game, int hours)
    {
        // The clock moves on with every call, so hours from successive calls add up. It has to
        // move before Show, which fills the table; spare rows are not running and are left out.
        game.Setup.WallClock.Advance(TimeSpan.FromHours(hours));
        game.Leaderboard.Show();
        return game.FindAll<LeaderboardTopElement>().Where(row => row.IsRunning).Select(row => (row.TxtName.Text, row.Score));
    }
}

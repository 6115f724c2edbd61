/*
 * Checks what the player earns for time spent away: how minutes are counted, capped, multiplied
 * and paid, and what happens when clocks, time zones or saved values are odd. Most tests start a
 * game with `Start`, move the wall clock, and call `ComeBack`, which quits, restarts after the
 * given absence and returns the income window. Amounts are read from the window's `Data` or
 * collected by `Windfalls`, which must be listening before the payment is made.
 */
using System.Globalization;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Tutorial.Stages;

namespace Pulsefront.Game.Tests.Economy.Offline;

public sealed class OfflineIncomeTests
{
    [Fact]
    public void ADoubleClickPaysTheWholeMinutesOnce()
    {
        using var game = Start();
        var window = ComeBack(game, TimeSpan.FromMinutes(45.5));
        var payments = Windfalls(game);

        // The point is worked out once, so the second click hits the same spot even if the first
        // has begun to close the window.
        var point = game.Reach(game.FindNode("Plain"));
        game.ClickAt(point);
        game.ClickAt(point);
        game.Run(3);

        // 45.5 minutes pay as 45, since the half minute is dropped, and the single entry shows
        // that the second click paid nothing.
        Assert.Equal([game.StartParticle.Income * 45], payments);
        Assert.False(window.IsActive);
    }

    /// <summary>
    /// Nine hours are 540 minutes, which the upgraded vault caps at 504. Skipping the video must
    /// leave the window open and unpaid, so the one payment is 504 minutes * 1.1 * 2. The factor is
    /// written as 11 / 10 to stay within whole numbers.
    /// </summary>
    [Fact]
    public void TheVaultRaisesTheCapAndTheIncomeAndOnlyAFinishedVideoDoublesIt()
    {
        using var game = Start();
        game.Research<VaultPostPandemicUpgrade>();
        var window = ComeBack(game, TimeSpan.FromHours(9));
        var payments = Windfalls(game);
        Assert.True(game.Shows("504 / 504") && game.Shows("FULL") && game.Shows("x1.1"));

        game.ClickCaption("Take x2");
        game.ClickCaption("Skip");
        game.Run(2);
        Assert.True(window.IsShown);
        game.ClickCaption("Take x2");
        game.WatchVideo();
        game.Run(2);

        Assert.Equal([game.StartParticle.Income * 504 * 11 / 10 * 2], payments);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(-3600)]
    public void AnAbsenceThatPaysNothingIsForgotten(int seconds)
    {
        using var game = Start();
        var window = game.Find<OfflineIncome>();
        // 50 seconds is less than a whole minute, and -3600 puts the saved moment an hour into the
        // future. Neither opens the window.
        window.PrevDateTime.Value = Time.Now.AddSeconds(-seconds);
        Assert.False(ComeBack(game, default).IsActive);

        // These two hours pass while the game is running. The second return would pay for them if
        // the old saved moment were still in use.
        game.Setup.WallClock.Advance(TimeSpan.FromHours(2));
        Assert.False(ComeBack(game, default).IsActive);
    }

    [Theory]
    [InlineData("Asia/Kolkata", 0.1, 0)]
    [InlineData("America/Los_Angeles", 30, 30)]
    public void AChangeOfZoneBetweenQuitAndStartIsNoTimeAway(string zone, double minutesAway, int minutesPaid)
    {
        using var game = Start();
        // Quitting before the zone changes saves the moment of leaving under the old zone, while
        // the restart reads it under the new one.
        game.World.Quit();
        game.Setup.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        game.KillAndRestart(TimeSpan.FromMinutes(minutesAway));

        var window = game.Settle().Find<OfflineIncome>();

        Assert.Equal((minutesPaid > 0, minutesPaid), (window.IsShown, window.Data.Minutes));
    }

    [Fact]
    public void AMomentThatTheFirstVersionSavedInLocalTimeCountsInThePlayersZone()
    {
        using var game = Start();
        game.Setup.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Asia/Kolkata"));
        // Builds the Kolkata wall time of 20 minutes ago, 5.5 hours ahead of UTC, and saves it
        // without a zone mark. Read as UTC it would lie in the future, so the 20 minutes come out
        // only if the player's zone is applied.
        var leftAt = Time.Now.AddMinutes(-20) + TimeSpan.FromHours(5.5);
        game.World.Store.SetString("DateTime_usa", leftAt.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        game.Run(0.1f);
        game.KillAndRestart();

        Assert.Equal(20, game.Settle().Find<OfflineIncome>().Data.Minutes);
    }

    /// <summary>
    /// The hour passes while the game is paused but still alive, so it is not an absence. The later
    /// restart with no time away shows that the hour was not kept for payment either.
    /// </summary>
    [Fact]
    public void SwitchingWindowsOrPausingPaysNothing()
    {
        using var game = Start();
        game.World.SetFocus(false);
        game.World.SetPaused(true);
        game.Setup.WallClock.Advance(TimeSpan.FromHours(1));
        game.World.SetPaused(false);
        game.World.SetFocus(true);

        Assert.False(game.Settle().Find<OfflineIncome>().IsActive);
        Assert.False(ComeBack(game, default).IsActive);
    }

    [Fact]
    public void AnUnpaidAbsenceOutlastsAResumeAndAQuitAndIsPaidOnceDespiteAKill()
    {
        using var game = Start();
        // The window is left uncollected, so these 30 minutes stay owed. They must survive the
        // pause and add to the next 10, giving 40.
        ComeBack(game, TimeSpan.FromMinutes(30));
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        var window = ComeBack(game, TimeSpan.FromMinutes(10));
        Assert.Equal(40, window.Data.Minutes);

        game.ClickCaption("Collect");
        // Read before the payment has arrived, so the sum is what the player must own after the
        // kill.
        var expected = game.Gold + window.Data.Result;
        game.KillAndRestart();

        Assert.Equal(expected, game.Gold);
        Assert.False(game.Settle().Find<OfflineIncome>().IsActive);
    }

    [Fact]
    public void TimePlayedWhileTheTutorialIsUnfinishedIsNoTimeAway()
    {
        using var game = TestGame.Start(new TestSetup { HasInterruptions = true }).PlayUpTo(TutorialStage.PraiseUpgrade);
        game.QuitAndRestart(TimeSpan.FromMinutes(10));
        // Two minutes of play in the unfinished tutorial must not be added to the ten minutes
        // away, which are shown only once the vault stage has been followed.
        game.Settle().Run(120);

        game.PlayUpTo(TutorialStage.UnlockVaultUpgrade).FollowStage();
        var window = game.Settle().Find<OfflineIncome>();

        Assert.True(window.IsShown);
        Assert.Equal(10, window.Data.Minutes);
    }

    /// <summary>
    /// The clock goes back a day, either between two sessions or during play, and forward again
    /// after the next quit. Only the last ten minutes may be paid, not the extra day.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockTurnedBackAndForwardAgainPaysOnlyTheTimeReallyAway(bool whilePlaying)
    {
        using var game = Start();
        var clock = game.Setup.WallClock;
        if (!whilePlaying)
        {
            game.World.Quit();
            clock.AdjustTime(clock.GetUtcNow().AddDays(-1));
            game.KillAndRestart();
            Assert.False(game.Settle().Find<OfflineIncome>().IsActive);
        }
        game.Run(7);
        if (whilePlaying)
        {
            clock.AdjustTime(clock.GetUtcNow().AddDays(-1));
        }

        game.World.Quit();
        clock.AdjustTime(clock.GetUtcNow().AddDays(1));
        var window = ComeBack(game, TimeSpan.FromMinutes(10));

        Assert.True(window.IsShown);
        Assert.InRange(window.Data.Minutes, 9, 10);
    }

    [Fact]
    public void AClockTurnedBackPaysNoTimePlayedBeforeTheMapWasLoadedAgain()
    {
        using var game = Start();
        var clock = game.Setup.WallClock;
        game.World.Quit();
        clock.AdjustTime(clock.GetUtcNow().AddDays(-1));
        game.KillAndRestart();
        game.FrameSeconds = 0.3f;
        // These five minutes are played before the scene reload. If the reload made the game
        // forget them, the result would be about 15 instead of 10.
        game.Run(300);
        game.World.Scenes.Reload();
        game.Settle().Run(7);

        game.World.Quit();
        clock.AdjustTime(clock.GetUtcNow().AddDays(1));
        var window = ComeBack(game, TimeSpan.FromMinutes(10));

        Assert.InRange(window.Data.Minutes, 9, 10);
    }

    /// <summary>
    /// After a year's jump ahead is undone, the saved latest moment lies far in the future, so the
    /// first hour away pays nothing. Once the game has been played for `LatestMoment.Patience`, the
    /// present clock is accepted and the next 30 minutes are paid in full.
    /// </summary>
    [Fact]
    public void AClockSetAheadByMistakeAndPutRightHoldsBackOnlyTheFirstMinutesOfPlay()
    {
        using var game = Start();
        var clock = game.Setup.WallClock;
        game.World.Quit();
        clock.AdjustTime(clock.GetUtcNow().AddDays(365));
        game.KillAndRestart();
        game.Settle().Find<OfflineIncome>().Hide();
        game.Run(60);

        game.World.Quit();
        clock.AdjustTime(clock.GetUtcNow().AddDays(-365));
        Assert.False(ComeBack(game, TimeSpan.FromHours(1)).IsActive);
        game.FrameSeconds = 0.3f;
        game.Run((float)LatestMoment.Patience.TotalSeconds);

        Assert.Equal(30, ComeBack(game, TimeSpan.FromMinutes(30)).Data.Minutes);
    }

    /// <summary>
    /// Extreme dates and offsets that are not finite or are huge are put into the store. The game
    /// must still start, and after `Patience` of play an absence must pay normally again.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31 23:59:59Z", 0)]
    [InlineData("2099-01-01 00:00:00Z", float.NaN)]
    [InlineData("2099-01-01 00:00:00Z", float.NegativeInfinity)]
    [InlineData("2099-01-01 00:00:00Z", -1e30f)]
    public void AHostileLatestMomentNeitherStopsTheGameNorHoldsBackIncomeForLong(string moment, float secondsBehind)
    {
        using var game = Start();
        game.World.Store.SetString("LatestMoment", moment);
        game.World.Store.SetFloat("LatestMomentSecondsBehind", secondsBehind);
        game.Run(1);
        game.KillAndRestart();
        game.FrameSeconds = 0.3f;
        game.Run((float)LatestMoment.Patience.TotalSeconds + 1);

        Assert.Equal(30, ComeBack(game, TimeSpan.FromMinutes(30)).Data.Minutes);
    }

    /// <summary>
    /// Unlike the window, `CalculateIncome` keeps fractions: 90 seconds are 1.5 pulses, or 15
    /// tenths. Ten minutes are cut to the maximum of 5, and a start in the future gives 0.
    /// </summary>
    [Theory]
    [InlineData(90, 15)]
    [InlineData(600, 50)]
    [InlineData(-90, 0)]
    public void TheFractionalIncomeIsClamped(int seconds, int tenthsOfAPulse)
    {
        using var game = Start();

        var income = game.Find<OfflineIncome>().CalculateIncome(Time.Now.AddSeconds(-seconds), maxMinutes: 5);

        Assert.Equal(game.StartParticle.Income * tenthsOfAPulse / 10, income);
    }

    private static TestGame Start() => TestGame.WithCountyChosen(setup: new TestSetup { HasInterruptions = true });

    private static OfflineIncome ComeBack(TestGame game, TimeSpan away)
    {
        game.QuitAndRestart(away);
        return game.Settle().Find<OfflineIncome>();
    }

    /// <summary>Every payment of gold that is more than a pulse.</summary>
    private static List<BigInteger> Windfalls(TestGame game)
    {
        List<BigInteger> payments = [];
        // The limit is taken once, here, so a later rise in income would let ordinary pulses into
        // the list.
        var pulse = game.StartParticle.Income;
        game.Money.GoldenCoinsStore.OnAddMoney += amount => payments.AddRange(amount > pulse ? [amount] : []);
        return payments;
    }
}

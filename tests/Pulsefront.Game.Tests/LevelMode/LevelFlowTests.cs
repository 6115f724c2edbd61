/*
 * Follows whole levels from launch to reward: stars, multipliers, wins, losses, saving and the
 * order of regions. TestGame.AfterLevels starts a game with that many levels already won,
 * LaunchLevel begins the next one, and WinLevel or a spent timer ends it. The reward has to be
 * taken before the next launch. Results are read from the regions, the screens, the store and the
 * analytics events.
 */
using Pulsefront.Content.Theme;
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Results;
using Pulsefront.Game.LevelMode.Stars;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;
using Timer = Pulsefront.Game.LevelMode.Timer;

namespace Pulsefront.Game.Tests.LevelMode;

public sealed class LevelFlowTests
{
    [Fact]
    public void TheFirstWinHasNoStarsAndAFreeMultiplier()
    {
        using var game = TestGame.AfterLevels(0);
        game.LaunchLevel();
        game.WinLevel();
        game.Run(1.7f);
        var wheel = game.Find<WheelMultiplierChose>();
        Assert.False(game.Find<FinishStarsController>().Node.IsActive);
        Assert.False(wheel.DenyRewardButton!.IsActive);

        // Waiting first for a value below 2 and then for 3 catches the wheel as it arrives at 3,
        // so that the claim is not made just as it leaves. The reward is 10 x 3 = 30.
        game.RunUntil(() => wheel.CurrentMultiplier < 2);
        game.RunUntil(() => wheel.CurrentMultiplier == 3);
        game.Click(game.FindNode("Claim"));
        Assert.Equal(30, game.Dna);
        // A second click on the same spot must not pay again.
        game.ClickAt(game.World.Input.Position);
        game.Run(0.5f);

        Assert.Equal(30, game.Dna);
        Assert.Equal("Arizona", game.Region.Information.RegionName);
    }

    [Fact]
    public void LaterMultipliersTakeAWholeVideo()
    {
        using var game = TestGame.AfterLevels(2);
        game.LaunchLevel();
        game.WinLevel();

        // A skipped video pays nothing but leaves the claim open, so the second attempt can still
        // succeed.
        game.Click(game.FindNode("Claim"));
        game.ClickCaption("Skip");
        Assert.Equal(0, game.Dna);
        game.Click(game.FindNode("Claim"));
        game.SeeAdvertOut();

        Assert.Equal(20 * game.Find<WheelMultiplierChose>().CurrentMultiplier, game.Dna);
        // With a base of 20, this range stands for multipliers from 1.5 to 3.
        Assert.InRange(game.Dna, 30, 60);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.5f, 2)]
    [InlineData(0.72f, 1)]
    public void StarsFollowTheTimeLeft(float shareSpent, int stars)
    {
        using var game = TestGame.AfterLevels(2);
        game.LaunchLevel();
        // The share of the full time is spent before the win, so a share of 0.5 leaves half the
        // time and earns two stars.
        game.Run(game.Region.FullTime * shareSpent);
        game.WinLevel();
        game.Run(3);

        Assert.Equal(stars, game.Find<ProcessStarsController>().StarsCount);
        Assert.Equal(stars, game.Find<FinishStarsController>().Stars.Count(star => star.Visual.IsActiveInHierarchy));
    }

    /// <summary>The meter keeps the goal in sight until the region is won, and then leaves it out.</summary>
    [Fact]
    public void PaintAloneDoesNotWinWhileASafeZoneStands()
    {
        using var game = TestGame.AfterLevels(4);
        game.LaunchLevel();
        game.Surface.FillRegion();
        // One of the two zones is captured and the other stands, so a fully painted region must
        // stay undecided.
        game.Surface.SafeZones[0].Capture(true);
        game.Run(3);
        Assert.False(game.Region.IsDecided);
        var meter = game.Find<InfectionMeter>().TxtPercent;
        var goal = (int)Math.Round(game.Surface.FullyColoredPercent * 100);
        Assert.Equal($"Outbreak 100% \u00b7 {goal}% wins", meter.Text);

        var last = game.Surface.SafeZones[1];
        // The last zone is painted rather than captured by a call, so the win has to follow from
        // the paint itself.
        new FillBrush { Color = Palette.Infection }.Paint(last.PaintingVisual.PaintableObj);

        game.WaitFor<EndLevelScreen>();
        Assert.Equal(5, game.Levels.CurrentLevel);
        Assert.Equal("Outbreak 100%: the land is yours!", meter.Text);
    }

    [Fact]
    public void ALossPaysItsShareAndOffersTheSameRegionClean()
    {
        using var game = TestGame.AfterLevels(4);
        game.LaunchLevel();
        game.Surface.CaptureAllSafeZones();
        game.Run(1);
        // Read before the loss, because the same region is clean again after the relaunch. The
        // reward below is 25 times this share, rounded: a share of 0.2 would pay 5.
        var share = game.Region.InfectedAreaPercent;
        Assert.InRange(share, 0.05f, 0.5f);
        var goal = (int)Math.Round(game.Surface.FullyColoredPercent * 100);
        Assert.Equal($"Outbreak {(int)Math.Round(share * 100)}% \u00b7 {goal}% wins", game.Find<InfectionMeter>().TxtPercent.Text);

        game.WaitFor<ExtraTimerScreen>(within: 120);
        game.ClickCaption("Give up");
        game.SeeAdvertOut();
        game.Run(2);
        Assert.DoesNotContain(game.Find<FinishStarsController>().Stars, star => star.Visual.IsActive);
        game.TakeReward();
        game.LaunchLevel();

        // The level number stays at 4, as a loss does not move the player on.
        Assert.Equal((4, (int)Math.Round(25 * share)), (game.Levels.CurrentLevel, game.Dna));
        Assert.Equal("California", game.Region.Information.RegionName);
        Assert.Equal((0, 2), (game.Region.InfectedAreaPercent, game.Surface.NotCapturedSafeZones.Count()));
        // Neither the pause of the offer nor that of the result may leak into the new attempt.
        Assert.False(game.Region.GameIsPaused || game.Find<Timer>().IsTimerPaused());
    }

    [Fact]
    public void AWinInTheLastSecondIsTheOnlyResult()
    {
        using var game = TestGame.AfterLevels(2);
        game.LaunchLevel();
        game.Surface.CaptureAllSafeZones();
        game.RunUntil(() => game.Region.TimeLeft == 0, within: 120);
        // The extra time offer comes one tick, about a second, after the timer reaches zero.
        // Winning after 0.7 seconds falls into that gap, and the 5 seconds that follow would show
        // an offer that was not called off.
        game.Run(0.7f);
        game.WinLevel();
        game.Run(5);

        Assert.False(game.Find<ExtraTimerScreen>().IsActive);
        Assert.Contains("bool_0=true", Assert.Single(LevelEnds(game)));
    }

    [Fact]
    public void ALevelReportsOnlyItsOwnPurchases()
    {
        using var game = TestGame.AfterLevels(2);
        game.LaunchLevel();
        // Bought only in the first of the two levels: int_1 must be 1 there and back at 0 in the
        // next, which shows that the count starts afresh.
        game.Click(game.Find<BuyVirusButton>().Button);
        game.WinLevel();
        game.TakeReward();
        game.LaunchLevel();
        game.WinLevel();

        Assert.Equal(
        [
            "level_end bool_0=true int_0=0 int_1=1 int_2=0 int_3=0 string_0=level_3",
            "level_end bool_0=true int_0=0 int_1=0 int_2=0 int_3=0 string_0=level_4",
        ], LevelEnds(game));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus loss")]
    [InlineData("quit")]
    public void TheBootstrapSavesWhatIsWrittenOnlyBySavesWhenTheGameMayEnd(string moment)
    {
        using var game = TestGame.AfterLevels(2);
        game.LaunchLevel();
        game.Find<Timer>().SetCurrentTimer(42);
        // The new time is not in the store yet; without this check the test could pass even if the
        // ending saved nothing.
        Assert.NotEqual(42, game.Store.GetFloat("timer_currentTime"));

        Action end = moment switch
        {
            "pause" => () => game.World.SetPaused(true),
            "focus loss" => () => game.World.SetFocus(false),
            _ => game.World.Quit,
        };
        end();

        Assert.Equal(42, game.Store.GetFloat("timer_currentTime"));
    }

    [Theory]
    [InlineData(2, "Nevada", 20)]
    [InlineData(0, "Arizona", 15)] // The first win offers no plain reward, only the free wheel, whose least is x1.5.
    public void AKillOnTheEndScreenKeepsTheWinAndPaysTheLeastItOfferedOnce(int won, string next, int dna)
    {
        using var game = TestGame.AfterLevels(won);
        game.LaunchLevel();
        game.WinLevel();
        game.Run(1.7f);

        // The second restart shows that the reward is paid once: a repeated payment would double
        // the expected amount.
        game.KillAndRestart();
        game.KillAndRestart();

        Assert.Equal((won + 1, next, dna), (game.Levels.CurrentLevel, game.Region.Information.RegionName, game.Dna));
        Assert.False(game.Store.HasKey("tutorial_controller_StagesFinishStates"));
    }

    [Theory]
    [InlineData(5, "Germany")]
    [InlineData(9, "Utah")]
    [InlineData(11, "Utah")]
    public void TheNextRegionIsFoundInTheNextCountryOrCycle(int won, string region)
    {
        // The argument counts the levels already won, so 5 asks for the region played as the sixth
        // level.
        using var game = TestGame.AfterLevels(won);
        game.LaunchLevel();

        Assert.Equal(region, game.Region.Information.RegionName);
        Assert.True(game.Region.IsCurrentlyInfecting);
    }

    [Fact]
    public void AnUnhurriedPlayerWinsEveryRegionWithoutVideosAndTheCycleStartsAgain()
    {
        using var game = TestGame.AfterLevels(0);
        // Longer frames mean fewer of them, which shortens a test that plays through every region.
        game.FrameSeconds = 1 / 30f;
        var player = new LevelPlayer(game) { ThinkingSeconds = 2 };
        // Kept to compare by reference: after as many wins as there are regions, the very same
        // region object must be current again.
        var first = game.Region;

        for (var level = 1; level <= game.Levels.RegionsCount; level++)
        {
            Assert.True(player.PlayLevel(), $"Level {level} was lost.");
            // The player shops between levels, and its upgrades carry over into the next one.
            player.Shop();
        }

        Assert.Same(first, game.Region);
        // The finished marks must be cleared as the cycle restarts, and the level played below
        // shows that the region can be won again.
        Assert.DoesNotContain(game.FindAll<CountryRegion>(), region => region.IsFinished);
        Assert.True(player.PlayLevel());
    }

    [Fact]
    public void AWrittenSnapshotRestoresTheLevel()
    {
        // The store is filled before the game starts, so the launch finds a level in progress and
        // continues it.
        using var game = TestGame.AfterLevels(4, saved: store =>
        {
            store.SetInt("California_startedPlaying", 1);
            store.SetString("California_infectingParticles", "Virus_-6.50,0.60,-4.50_1.5_1_0_;Prion_0.00,0.00,0.00_1_0_0_;");
            store.SetString("California_inactiveAreas", "0.70,0.10,-12.00_1_2_1.5;");
            // Three flags for a region with two zones. The surplus one is ignored on reading and
            // is gone when the zones are saved again as ";1;0".
            store.SetString("California_capturedSafeZones", ";1;0;1");
        });
        game.LaunchLevel();

        // Two records were written but only the virus, at level 1, returns; the Prion record is
        // left out without stopping the load.
        Assert.Equal(1, Assert.Single(game.Region.InfectingParticles).CurrentLevel);
        game.Region.Snapshot.SaveSafeZones();
        game.Region.Snapshot.SaveInactiveAreas();
        game.Region.Save();
        Assert.Equal(";1;0", game.Store.GetString("California_capturedSafeZones"));
        Assert.Contains("0.70,0.10,-12.00_1_2_1.5;", game.Store.GetString("California_inactiveAreas"));
    }

    /// <summary>
    /// Keeps only the lines of finished levels, in the order they were logged, so that other events
    /// do not disturb the counts.
    /// </summary>
    private static IEnumerable<string> LevelEnds(TestGame game) =>
        game.Events(AnalyticsManager.File).Where(line => line.StartsWith("level_end", StringComparison.Ordinal));
}

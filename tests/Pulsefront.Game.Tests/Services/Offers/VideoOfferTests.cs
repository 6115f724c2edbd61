/*
 * Checks the offers that pay for a watched video: the magnet and the lasting collector, which
 * gather gold tips, and the button for extra lab points. The tests wait for an offer, click it and
 * follow its effect, often through a restart, to see what the store has kept. Hurry, Run and
 * RunUntil move the game's time on, so durations are those of the game's clock.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Services.Offers;

namespace Pulsefront.Game.Tests.Services.Offers;

public sealed class VideoOfferTests
{
    /// <summary>
    /// An option that is no number acts like 0 and brings the magnet, while 2 brings neither form.
    /// </summary>
    [Theory]
    [InlineData("0", true, false)]
    [InlineData("many", true, false)]
    [InlineData("1", false, true)]
    [InlineData("2", false, false)]
    public void TheFifthTipBringsTheFormThatTheRemoteSwitchPicks(string option, bool isMagnet, bool isCollector)
    {
        using var game = TestGame.WithTipsComing(option);
        var magnet = game.Find<MagnetAutoCollectRvAction>().AppearingRvButton;
        var collector = game.Find<LastingAutoCollectRvAction>().AppearingRvButton;

        game.Hurry(() =>
        {
            // The same count serves the check and the end of the loop: below five tips neither
            // button may show.
            var isEnough = game.Level.GetGoldTipsCount() >= 5;
            Assert.True(isEnough || !(magnet.IsShow || collector.IsShow));
            return isEnough;
        });
        game.Run(0.3f);

        Assert.Equal((isMagnet, isCollector), (magnet.IsShow, collector.IsShow));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMagnetTakesEveryTipAndItsSumOutlastsAKill(bool wasTaught)
    {
        using var game = TestGame.WithTipsComing();
        // Decides what the click does: a player already taught gets a halted world, one not yet
        // taught goes on without a halt.
        TutorialController.Instance.WasAutoCollectStage = wasTaught;
        BigInteger sum = 0;
        game.Level.OnTakeGoldTips += award => sum += award;

        game.Click(game.AwaitOffer<AutoCollectAppearingRvButton>());
        Assert.Equal(wasTaught, game.World.IsHalted);
        game.RunUntil(() => sum > 0);
        Assert.Equal(0, game.Level.GetGoldTipsCount());
        // Read while the sum is still outstanding, so the restarted game must hold this gold and
        // the whole sum on top.
        var gold = game.Gold;
        game.KillAndRestart();

        Assert.Equal(gold + sum, game.Gold);
        // The fallback of 1 makes a missing key fail, so the 0 must really have been stored.
        Assert.Equal(0, game.Store.GetInt("is_use_auto_collect_first_time", 1));
    }

    [Fact]
    public void TheMagnetIsOfferedAgainAndWaitsWhileTheTutorialPointsAtIt()
    {
        using var game = TestGame.WithTipsComing();
        game.Click(game.AwaitOffer<AutoCollectAppearingRvButton>());
        game.Run(4);
        var button = game.AwaitOffer<AutoCollectAppearingRvButton>();

        button.AllowAction(TutorialActionType.autoCollectMoneyRv);
        // Half-second frames cover the 35 seconds in about 70 steps. The button has to stay for
        // all of them while the tutorial allows its action.
        game.FrameSeconds = 0.5f;
        game.Run(35);

        Assert.True(button.IsShow);
    }

    [Fact]
    public void TheCollectorResumesWithItsTimeAndThenLeaves()
    {
        using var game = TestGame.WithTipsComing(rvOption: "1");
        game.Click(game.AwaitOffer<LastingAutoCollectAppearingRvButton>());
        // The lower limit matters as much as the upper one, because a timer standing at 0 would
        // also be below 13.
        game.Hurry(() => game.Find<LastingAutoCollectRvAction>().RVTimeLeft is > 0 and < 13);
        var left = game.Find<LastingAutoCollectRvAction>().RVTimeLeft;

        game.QuitAndRestart(TimeSpan.FromHours(1));
        var (offer, collector) = (game.Find<LastingAutoCollectRvAction>(), game.Find<FlyingGoldTipsCollector>());
        // The collector has to return between 2.5 and 3.5 seconds after the restart. Neither that
        // wait nor the hour away may be taken from its time left.
        game.Run(2.5f);
        Assert.False(collector.Node.IsActive);
        game.RunUntil(() => collector.Node.IsActive, within: 1);
        Assert.Equal(left, offer.RVTimeLeft, tolerance: 0.05f);
        Assert.False(offer.AppearingRvButton.Button.IsInteractable);

        // Thirteen seconds are enough, as the timer was below 13 when the game was quit.
        game.RunUntil(() => !collector.Node.IsActive, within: 13);
        Assert.False(offer.AppearingRvButton.IsShow);
        Assert.Equal(0, game.Store.GetInt(LastingAutoCollectRvAction.RVActiveSaveKey));
    }

    [Fact]
    public void ACollectorWhoseFormIsNoLongerOfferedDoesNotResume()
    {
        using var game = TestGame.WithCountyChosen(setup: new TestSetup
        {
            Saved = store =>
            {
                // Saved before the start: a collector under way with 30 seconds left. The game has
                // to clear the flag instead of resuming it.
                store.SetInt(LastingAutoCollectRvAction.RVActiveSaveKey, 1);
                store.SetFloat(LastingAutoCollectRvAction.RVTimeLeftSaveKey, 30);
            },
        });

        Assert.Equal(0, game.Store.GetInt(LastingAutoCollectRvAction.RVActiveSaveKey));
    }

    [Fact]
    public void ExtraLabPointsAppearDrainReturnAndPay()
    {
        using var game = TestGame.WithCountyChosen();
        var button = game.Find<ExtraLabPointsButton>();
        game.BuyAll(game.NewestState);
        game.Upgrade(game.NewestState.Viruses[0]);
        game.Run(1);
        Assert.False(button.IsShow);

        game.Upgrade(game.NewestState.Viruses[1]);
        // Seconds since the previous change, each within one second: shown at once after the
        // second upgrade, gone after 30, back after another 120.
        foreach (var (seconds, isShown) in new[] { (0, true), (30, false), (120, true) })
        {
            var since = Time.Elapsed;
            game.Hurry(() => button.IsShow == isShown);
            Assert.Equal(seconds, Time.Elapsed - since, tolerance: 1);
        }

        var before = game.LabPoints;
        game.Click(button);
        game.WatchVideo();
        game.QuitAndRestart();

        // Checked after the restart, so the five points must have been saved and the offer must
        // not come back with them.
        Assert.Equal(before + 5, game.LabPoints);
        Assert.False(game.Settle().Find<ExtraLabPointsButton>().IsShow);
    }

    [Fact]
    public void AnOfferThatFallsDueDuringATutorialStageWaitsForItsEnd()
    {
        using var game = TestGame.Start().PlayUpTo(TutorialStage.LabPoints);
        var button = game.Find<ExtraLabPointsButton>();
        // This upgrade makes the offer due, yet the button has to stay hidden while the stage runs
        // and then show within a second of the laboratory's closing.
        game.Upgrade(game.NewestState.Viruses.First(dot => dot.IsActive && !dot.IsMaxUpgradeLevel));
        game.Run(1);
        Assert.Equal((TutorialStage.LabPoints, false), (game.RunningStage, button.IsShow));

        game.FollowStages();
        game.CloseLaboratory();
        game.RunUntil(() => button.IsShow, within: 1);
    }
}

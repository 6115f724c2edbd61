/*
 * Covers the video offers that interrupt a level and what follows from accepting, refusing or
 * skipping them. All tests share one set-up, a launched level after four wins with two safe zones,
 * and xUnit builds the class anew for each case, so no case sees another's game. An offer holds
 * the level while it is open, so most tests compare the timer or the pause flag before and after
 * it.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Results;

namespace Pulsefront.Game.Tests.LevelMode;

public sealed class LevelOfferTests : IDisposable
{
    private readonly TestGame _game = TestGame.AfterLevels(4);

    public LevelOfferTests() => _game.LaunchLevel();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Yes, please!", 0)]
    [InlineData("No, thanks", 2)]
    public void TheQuarantineOfferComesOnceAndHoldsTheLevelUntilItHasGone(string answer, int zonesLeft)
    {
        _game.WaitFor<QuarantineRVScreen>(within: 120);
        var timeLeft = _game.Region.TimeLeft;
        _game.Run(3);
        // The offer opens with a quarter of the time left, rounded down to whole seconds, and
        // three more seconds must not move the timer.
        Assert.Equal(MathF.Floor(_game.Region.FullTime / 4), _game.Region.TimeLeft);

        _game.ClickCaption(answer);
        // Answering alone does not release the level; it goes on only once the offer has gone.
        Assert.True(_game.Region.GameIsPaused);
        _game.SeeAdvertOut();
        _game.Run(3);

        Assert.Equal(zonesLeft, _game.Surface.NotCapturedSafeZones.Count());
        // The timer falls in whole ticks, so the time run since the answer may cost three or four
        // of them.
        Assert.InRange(_game.Region.TimeLeft, timeLeft - 4, timeLeft - 3);
        Assert.False(_game.Find<QuarantineRVScreen>().IsActive);
    }

    [Theory]
    [InlineData("Yes, please!", 80)]
    [InlineData("No, thanks", 0)]
    public void LabPointsAreOfferedAfterTheSecondPurchase(string answer, int gain)
    {
        BuyTwice();
        _game.WaitFor<ExtraLabPointsScreen>();
        // Read after both purchases, so the difference is the gain of the offer alone and not the
        // money spent.
        var before = LabPointsController.s_Instance.MoneyCount;

        _game.ClickCaption(answer);
        _game.SeeAdvertOut();
        _game.Run(2);

        Assert.Equal(before + gain, LabPointsController.s_Instance.MoneyCount);
        Assert.False(_game.Region.GameIsPaused);
    }

    [Fact]
    public void ExtraTimeIsOfferedOnceAfterTheTickThatShowsZero()
    {
        // With no zone left standing, the quarantine offer does not hold the clock on its way to
        // zero.
        _game.Surface.CaptureAllSafeZones();
        _game.RunUntil(() => _game.Shows("00:00"), within: 120);
        // The offer is due one tick after "00:00" appears: not yet after 0.9 seconds, but within
        // the next 0.2.
        _game.Run(0.9f);
        Assert.False(_game.Find<ExtraTimerScreen>().IsActive);

        _game.WaitFor<ExtraTimerScreen>(within: 0.2f);
        _game.ClickCaption("Yes, please!");
        _game.SeeAdvertOut();
        Assert.True(_game.Shows("00:20"));

        // The 22 seconds cover the 20 that were won and the last tick. This time the level ends as
        // a loss with no second offer, and the level number stays at 4.
        _game.WaitFor<EndLevelScreen>(within: 22);
        Assert.False(_game.Find<ExtraTimerScreen>().IsActive);
        Assert.Equal(4, _game.Levels.CurrentLevel);
    }

    [Fact]
    public void ASkippedVideoForExtraTimeLoses()
    {
        _game.Surface.CaptureAllSafeZones();
        _game.WaitFor<ExtraTimerScreen>(within: 120);
        _game.ClickCaption("Yes, please!");
        _game.ClickCaption("Skip");

        // Skipping counts as a refusal, so the result must appear almost at once instead of the
        // offer returning.
        _game.WaitFor<EndLevelScreen>(within: 1);
        _game.TakeReward();
        Assert.False(_game.Levels.IsPlayingLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AResultEndsAnOfferThatIsOpenOrOnItsWay(float wait)
    {
        // With a wait of 0 the offer is still on its way when the win comes; with 3 it has had
        // time to open. The 5 seconds after the win would reveal one that arrives late.
        BuyTwice();
        _game.Run(wait);
        _game.WinLevel();
        _game.Run(5);

        Assert.DoesNotContain(_game.FindAll<ScreenRV>(), offer => offer.IsActive);
    }

    [Fact]
    public void AZonesOwnVideoCapturesIt()
    {
        var zone = _game.Surface.SafeZones[0];
        // Shown directly, so the test needs no particle dropped on the zone.
        zone.ShowRvButton();

        _game.Click(zone.RvButton);
        _game.SeeAdvertOut();

        Assert.True(zone.IsCaptured);
        Assert.False(_game.Region.GameIsPaused || zone.IsActiveRvButton);
    }

    [Fact]
    public void TheShortestSprayStillArrives()
    {
        var node = _game.FindNode("Coins").Child();
        var arrivals = 0;
        // Half a fixed step, so the whole animation is over before a single step has passed; the
        // callback must still come, and only once.
        var settings = new FlyMoneySettings { AnimationDuration = Time.FixedStep / 2 };
        node.Add(new FlyMoneyAnimator { MoneyPrafab = coin => coin.Add(new FlyMoney()), SpawnParent = node, Settings = settings })
            .PlayAnimation(5, node, _ => arrivals++);

        _game.Run(2);

        Assert.Equal(1, arrivals);
    }

    /// <summary>
    /// Uses the button as a player would; the second purchase is the one that brings the lab point
    /// offer.
    /// </summary>
    private void BuyTwice()
    {
        _game.Click(_game.Find<BuyVirusButton>().Button);
        _game.Click(_game.Find<BuyVirusButton>().Button);
    }
}

/*
 * Plays whole games to check when an advert interrupts play, what countdown comes first and
 * whether a lab point is paid for it. Each test starts from WithTopLevels, which returns a game
 * whose newest state has a chosen number of particles upgraded, and then drives it by clicks and
 * frames. Whether an advert is up is read from the static Marquill.Ads, and the pay from the
 * change in the game's lab points.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Interstitials;

namespace Pulsefront.Game.Tests.Services.Interstitials;

public sealed class AdBreakTests
{
    [Fact]
    public void AnUnlockBringsTheCountdownTheAdvertAndItsLabPointEvenThroughAKill()
    {
        using var game = WithTopLevels(2);
        game.RunUntil(() => Marquill.Ads.IsAdShowing);
        game.ClickCaption("Back to work");
        game.Infect(game.NewestState);
        game.QuitAndRestart();
        // Counted after the first advert and the restart, so that the rise of one checked at the
        // end belongs to the unlock's advert alone.
        var (before, countdown) = (game.Settle().LabPoints, game.Find<InterstitialDelayProgress>());
        Assert.False(countdown.Node.IsActive);

        game.Unlock(game.Country.States.First(state => state.IsAbleToUnlock));
        List<char> digits = [];
        game.RunUntil(() =>
        {
            // Keeps the text's last character once a frame. Distinct then drops repeats in the
            // order first seen, so 5, 5, 4, 4, 3 and so on become "54321".
            digits.Add(countdown.TxtTime.Text[^1]);
            return Marquill.Ads.IsAdShowing;
        });
        game.ClickCaption("Back to work");
        game.RunUntil(() => game.Shows("For your patience"));
        game.KillAndRestart();

        Assert.Equal("54321", string.Concat(digits.Distinct()));
        Assert.Equal(before + 1, game.LabPoints);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OnlyTheSecondParticleAtItsTopAsksForOne(int particles, bool isCounting)
    {
        using var game = WithTopLevels(particles);

        Assert.Equal(isCounting, game.Find<InterstitialDelayProgress>().Node.IsActive);
    }

    [Fact]
    public void ASecondRequestIsRefusedAndAVideoMeanwhileCancelsAdvertAndAward()
    {
        using var game = WithTopLevels(2);
        var before = game.LabPoints;
        game.NewestState.UnlockInterstitial.ShowInterstitialAd();
        Assert.Contains(game.Log.Lines, line => line.Contains("state_unlock не может быть показан"));

        game.Click<BoosterInGameButton>();
        game.WatchVideo();
        // Eight seconds outlast a countdown from five, so an advert still pending would have come
        // by now.
        game.Run(8);

        Assert.Equal((before, false), (game.LabPoints, Marquill.Ads.IsAdShowing));
    }

    [Fact]
    public void WithoutTheAlertTheAdvertComesAtOnceAndPaysNothing()
    {
        using var game = WithTopLevels(2, """{ "intsSettings": { "adAlert": { "enabled": false } } }""");
        var before = game.LabPoints;
        game.Frame();
        Assert.True(Marquill.Ads.IsAdShowing);

        game.ClickCaption("Back to work");
        game.Run(3);

        Assert.Equal(before, game.LabPoints);
    }

    private static TestGame WithTopLevels(int particles, string settings = "{}")
    {
        var setup = new TestSetup { HasInterruptions = true };
        // Written before the game is started, so that the settings are there from its first frame.
        setup.Files.WriteText("game-settings.json", settings);
        var game = TestGame.WithCountyChosen(setup: setup);

        // Drops the countdown that the first state has started.
        game.QuitAndRestart();
        game.Settle().BuyAll(game.NewestState);
        foreach (var dot in game.NewestState.Viruses.Take(particles))
        {
            game.Upgrade(dot);
        }

        return game;
    }
}

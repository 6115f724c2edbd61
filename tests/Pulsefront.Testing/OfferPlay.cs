/*
 * Starts games in which the map's offers can come up, then waits for those offers and their
 * videos. The starting methods return a game that is ready to play; the waiting ones run its
 * frames until the offer or video has reached the wanted state.
 */
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Offers;

namespace Pulsefront.Testing;

/// <summary>Waits for the map's offers, and watches the videos that they ask for.</summary>
public static class OfferPlay
{
    extension(TestGame game)
    {
        /// <summary>Two states of bought particles that throw out tips as fast as they can.</summary>
        public static TestGame WithTipsComing(string rvOption = "0")
        {
            var started = TestGame.WithStatesUnlocked(2, setup: WithRvOption(rvOption));
            started.BuyAll(started.NewestState);
            started.Research<VaultYieldUpgrade>(25);
            return started;
        }

        /// <summary>The county's last state has just filled.</summary>
        public static TestGame WithCountyInfected(string county = MapStarts.DefaultCounty, TestSetup? setup = null)
        {
            var started = TestGame.WithCountyChosen(county, setup);
            started.Infect(started.NewestState);
            // The search runs afresh after each infection, so states that only then become
            // unlockable are found too. It ends when the county has none left to unlock.
            while (started.County(county).States.FirstOrDefault(state => state.IsAbleToUnlock) is { } next)
            {
                started.Unlock(next);
                started.Infect(next);
            }

            return started.Settle();
        }

        public void WatchVideo()
        {
            // The start is awaited first, because the second wait would pass at once if the video
            // were not yet showing.
            game.RunUntil(() => Marquill.Ads.IsAdShowing, within: 1);
            game.RunUntil(() => !Marquill.Ads.IsAdShowing);
        }

        /// <summary>Waits until he has landed.</summary>
        public FlyDoctor AwaitDoctor()
        {
            // A missing instance compares as not true, so the wait goes on until a doctor exists
            // and is active.
            game.Hurry(() => FlyDoctor.Instance?.Node.IsActive == true);
            game.Settle();
            return game.Find<FlyDoctor>();
        }

        public T AwaitOffer<T>() where T : AppearingRvButton
        {
            // The buttons are gathered once, before the wait, so one created later is not noticed.
            var buttons = game.FindAll<T>();
            game.Hurry(() => buttons.Exists(button => button.IsShow));
            game.Run(0.4f);
            // Looks again after the pause, and throws if no button shows any more.
            return buttons.First(button => button.IsShow);
        }
    }

    public static TestSetup WithRvOption(string option)
    {
        var setup = new TestSetup();
        // With two dollar signs only double braces interpolate, so "0" gives { "rvOption": "0" }.
        // The option is not escaped and must fit inside a JSON string.
        setup.Files.WriteText("remote-config.json", $$"""{ "rvOption": "{{option}}" }""");
        return setup;
    }
}

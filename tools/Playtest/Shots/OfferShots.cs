/*
 * Brings up the awards, visits and offers that the game starts by itself. Most shots prepare a
 * state of play, await the thing that appears and click what the await returns. Interruptions are
 * asked for only by the shots that pass the Interrupted setup.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Offers;

namespace Playtest.Shots;

/// <summary>What comes up on the map by itself: awards, the doctor, video offers and ad breaks.</summary>
internal static class OfferShots
{
    /// <summary>
    /// Builds a new setup on each read, so no two games share one.
    /// </summary>
    private static TestSetup Interrupted => new() { HasInterruptions = true };

    [Shot("offline-income")]
    public static TestGame OfflineIncome()
    {
        var game = TestGame.WithCountyChosen(setup: Interrupted);
        // Income while away depends on what was built before leaving, so the purchases and
        // research come first and the restart, three hours later, comes last.
        game.BuyAll(game.NewestState);
        game.Upgrade(game.StartParticle);
        game.Research<VaultIncubatorUpgrade>(3);
        game.Research<VaultPostPandemicUpgrade>();
        game.QuitAndRestart(TimeSpan.FromHours(3));
        return game.Settle().Settle();
    }

    [Shot("doctor-visit")]
    public static TestGame DoctorVisit()
    {
        var game = TestGame.WithTipsComing();
        game.AwaitDoctor();
        return game;
    }

    [Shot("doctor")]
    public static TestGame Doctor()
    {
        var game = TestGame.WithStatesInfected(2);
        game.Click(game.AwaitDoctor());
        return game.Settle();
    }

    [Shot("doctor-both")]
    public static TestGame DoctorWithBothAwards()
    {
        // The with expression keeps the video option chosen by WithRvOption and adds only the
        // saved value, so both reach the game in one setup.
        var setup = OfferPlay.WithRvOption("2") with { Saved = store => store.SetInt("FlyDoctorWindow", 1) };
        var game = TestGame.WithStatesInfected(3, setup: setup);
        // The research has to be done before the doctor is awaited, so that it already counts when
        // his window opens.
        game.Research<AlternativeVaultLaboratoryUpgrade>(25);
        game.Click(game.AwaitDoctor());
        return game.Settle();
    }

    [Shot("county-reward")]
    public static TestGame CountyReward() => TestGame.WithCountyInfected("southwest");

    [Shot("collector-offer")]
    public static TestGame CollectorOffer()
    {
        var game = TestGame.WithTipsComing(rvOption: "1");
        game.Click(game.AwaitOffer<AutoCollectAppearingRvButton>());
        game.Run(6);
        return game;
    }

    [Shot("extra-lab-points")]
    public static TestGame ExtraLabPoints()
    {
        var game = TestGame.WithStatesInfected(1);
        game.Click(game.AwaitOffer<ExtraLabPointsButton>());
        game.WatchVideo();
        game.Run(0.8f);
        return game;
    }

    [Shot("ad-break")]
    public static TestGame AdBreak() => TestGame.WithCountyChosen(setup: Interrupted);

    [Shot("ad-break-award")]
    public static TestGame AdBreakAward()
    {
        var game = AdBreak();
        // AdBreak returns before the advert is up. Its button can be clicked only after
        // IsAdShowing turns true.
        game.RunUntil(() => Marquill.Ads.IsAdShowing);
        game.ClickCaption("Back to work");
        game.Run(0.6f);
        return game;
    }
}

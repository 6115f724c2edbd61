/*
 * Plays the first level's battle to check how it ends: by a win, by quitting, by leaving while
 * sped up, or because its level does not exist. Every test starts from a save with a known state,
 * challenge and pair of dates, so the analytics line can be compared word for word. The results
 * are read from the store, the event file, the log and Time.Scale, some of them only after a
 * restart, to catch an end that is reported twice.
 */
using Pulsefront.Content;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;

namespace Pulsefront.Game.Tests.Challenge;

public sealed class BattleEndTests : IDisposable
{
    private readonly FirstLevel _level = new(new TestSetup
    {
        Saved = store =>
        {
            store.SetString(
                "challenge_analytics", """{"StateName":"Utah","StateNumber":2,"ChallengeNumber":7,"RegionName":"west"}""");
            store.SetString("challenge_complete_date", "2026-03-14 11:50:00");
            store.SetString("challenge_start_date", "2026-03-14 11:59:00");
        },
    });

    private TestGame Game => _level.Game;
    /// <summary>
    /// Reads the event file anew at each use, so it includes what was written after a restart.
    /// </summary>
    private string[] EndEvents => [.. Game.Events(AnalyticsManager.File).Where(line => line.StartsWith("conquel_challenge"))];

    [Fact]
    public void ABattleIsWonWithNeutralDotsLeftAndEndsOnlyOnce()
    {
        var ends = 0;
        Game.Find<PlayerChallengeController>().OnCompleteGame += () => ends++;
        _level.Capture(_level.Home, _level.Centre);
        _level.Capture(_level.Centre, _level.Bot);
        // Taken right after the winning capture, so that the later capture and the restart can be
        // shown to leave the date alone.
        var endDate = Game.Store.GetString("challenge_complete_date");
        // Left was still neutral when the battle was won; capturing it now must not end the battle
        // again.
        _level.Capture(_level.Home, _level.Left);
        Assert.True(Game.Find<ChallengeWinScreen>().IsShown);
        Game.QuitAndRestart();

        Assert.Equal(1, ends);
        Assert.Contains("=win", Assert.Single(EndEvents));
        Assert.Equal((1, 1), (Game.Store.GetInt("is_finished_challenge"), Game.Store.GetInt("is_win_challenge")));
        Assert.Equal(endDate, Game.Store.GetString("challenge_complete_date"));
    }

    [Fact]
    public void QuittingInBattleIsReportedButFinishesNothing()
    {
        Game.Setup.WallClock.SetUtcNow(new DateTimeOffset(2026, 3, 14, 12, 1, 0, TimeSpan.Zero));
        Game.QuitAndRestart();

        // The two times are in seconds: 120 from the saved start at 11:59 to the quit at 12:01,
        // and 540 from the previous end at 11:50 to that start.
        Assert.Equal(
            ["conquel_challenge int_0=2 int_1=7 int_2=120 int_3=540 string_0=Utah string_1=app_suspend string_3=west"],
            EndEvents);
        Assert.Equal(0, Game.Store.GetInt("is_finished_challenge"));
        Assert.Equal("2026-03-14 12:01:00Z", Game.Store.GetString("challenge_complete_date"));
    }

    [Fact]
    public void LeadingOffersTheSpeedButtonAndTheEndTakesItAway()
    {
        var speed = Game.Find<ChallengeSpeedController>();
        Game.DrawLine(_level.Home, _level.Left);
        Game.DrawLine(_level.Home, _level.Centre);
        Game.Run(4);
        // Two lines have been drawn, but after four seconds the lead is not yet enough for the
        // button.
        Assert.False(speed.ButtonVisual.IsActive);

        Game.RunUntil(() => speed.ButtonVisual.IsActive, within: 30);
        // The button should appear at a moderate lead, not only once the battle is nearly won.
        Assert.InRange(Game.Find<ChallengeMainCanvas>().PowersBalanceFillImage.Fill, 0.62f, 0.8f);
        Game.ClickCaption("Speed up");
        Assert.Equal(2, Time.Scale);
        Game.ClickCaption("Slow down");
        Assert.Equal(1, Time.Scale);

        // The battle is sped up again so that its end has a speed to reset.
        Game.ClickCaption("Speed up");
        Game.DrawLine(_level.Centre, _level.Bot);
        Game.RunUntil(() => Game.IsDuelOver, within: 30);
        // Called directly because the button is gone; after the end it must not speed the game up
        // again.
        speed.SwitchSpeed();
        Assert.Equal((1, false), (Time.Scale, speed.ButtonVisual.IsActive));
    }

    [Fact]
    public void LeavingASpedUpBattleRestoresTheSpeed()
    {
        // Switches without waiting for the button to be offered. Time.Scale is static, so a speed
        // left at 2 would carry over into the map.
        Game.Find<ChallengeSpeedController>().SwitchSpeed();
        Game.Find<ChallengesScenesManager>().ReturnToMainScene();
        Game.RunUntil(() => Game.World.Scenes.Active.Name == GameSetup.MapSceneName);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AMissingLevelLeadsBackToTheMap()
    {
        // Needs its own game, because the level name has to be in the save before the battle scene
        // loads.
        var setup = new TestSetup { Saved = store => store.SetString("challenge_level", "atlantis") };
        using var game = TestGame.AtDuelIntro(setup: setup);
        game.RunUntil(() => game.World.Scenes.Active.Name == GameSetup.MapSceneName, within: 2);

        Assert.Contains("Level not founded!", game.Log.Lines);
    }

    /// <summary>
    /// The test framework makes a new instance for each test, so each one ends the game it started.
    /// </summary>
    public void Dispose() => _level.Dispose();
}

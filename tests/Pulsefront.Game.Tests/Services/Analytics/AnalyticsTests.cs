/*
 * Checks the lines that analytics events leave in two files: the publisher's, with numbered
 * parameters, and the SDK's, with named ones. Tests send events through AnalyticsEventsV2 or
 * GenericEvent and read them back with Events, or as raw text where Events would drop the keys in
 * question.
 */
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Tests.Services.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(scene => scene.Add(new AnalyticsEventsV2()).Init());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEventIsWrittenWithItsNumberedAndNamedParameters()
    {
        var events = AnalyticsEventsV2.Instance;
        events.UpgradeEvent("Utah", 1, 2, "virus_3", "level", 4, "gold", "star", "West", isMaxLevel: true);
        events.ConnectionEvent("Utah", 1, 2, "virus_3", null, "Idaho", "500");
        events.StateStartEvent("Utah", 1, null);
        events.StateEndEvent("Utah", 1, 2, "done", 3, 4, 5, "600", "West", 1.5f);
        events.ConquelChallengeEndEvent("Utah", 1, 2, "win", 3, 4, "West");
        events.PlaneCompleteEvent("Utah", 1, "landed", 2, 3);

        // A parameter keeps its number when others are absent, as the plane's int_2 does without
        // an int_1, and a null string is written as the word null. The start of the state has no
        // line here.
        Assert.Equal(
        [
            "upgrades int_0=1 int_1=2 int_2=4 string_0=Utah string_1=virus_3 string_2=level string_3=gold string_4=star",
            "connection_made int_0=1 int_1=2 string_0=Utah string_1=virus_3 string_2=null string_3=Idaho string_4=500",
            "state_end float_1=1.5 int_0=1 int_1=2 int_2=3 int_3=4 int_4=5 " +
            "string_0=Utah string_1=done string_2=600 string_3=West",
            "conquel_challenge int_0=1 int_1=2 int_2=3 int_3=4 string_0=Utah string_1=win string_3=West",
            "plane_complete int_0=1 int_2=2 int_3=3 string_0=Utah string_1=landed",
        ], _game.Events(AnalyticsManager.File));
        // Only three of the six calls reach this file, and here the null region reads back as
        // empty text.
        Assert.Equal(
        [
            "particle_upgrades context=upgraded particle_id=virus_3 particle_level=4 " +
            "region_name=West state_name=Utah state_number=1",
            "state_start region_name= state_name=Utah state_number=1",
            "state_end area_covered=4 attempt_number=2 connections_made=5 context=done duration=3 region_name=West " +
            "state_name=Utah state_number=1",
        ], _game.Events(AnalyticsSdk.File));
    }

    [Fact]
    public void UnusableParametersAndUnclosedEventsAreLeftOut()
    {
        // Added but never closed, so it must leave no line.
        Marquill.Analytics.AddEventWithKey(new GenericEvent());
        GenericEvent.Send("odd", sent =>
        {
            // The NaN is dropped and the unknown index 5 is logged, but the event itself is still
            // written with what remains.
            sent.SetFloatParam(0, float.NaN);
            sent.SetIntParam(5, 7);
            sent.SetBoolParam(4, true);
        });

        Assert.Equal(["odd bool_4=true"], _game.Events(AnalyticsManager.File));
        Assert.Contains("unhandled index: [5] param: 7", _game.Log.Lines);
    }

    [Fact]
    public void EventsAreStampedWithTheStageAndItsAttempt()
    {
        var progress = Marquill.GameCore.ProgressManager;
        progress.StartStage(2, 7, "utah");
        progress.FailStage(0, 2, "utah");
        // Starting the same stage again after the failure is what raises the attempt to 2.
        progress.StartStage(2, 7, "utah");
        GenericEvent.Send("level_end", _ => { });

        Assert.Contains(
            """
            {"level_number":7,"stage_number":2,"level_client_id":"utah","level_attempt_count":2,"event_join_id":"level_end"}
            """,
            _game.World.Files.ReadText(AnalyticsManager.File.Path));
    }

    [Fact]
    public void AFullFileMakesWayForANewOne()
    {
        var (files, file) = (_game.World.Files, AnalyticsManager.File);
        // Room for 10 more bytes is too little for an event, so the full file moves to OlderPath
        // unchanged and the new one holds only the event.
        files.WriteText(file.Path, new string('\n', EventFile.MostBytes - 10));

        GenericEvent.Send("fresh", _ => { });

        Assert.Equal(EventFile.MostBytes - 10, files.Length(file.OlderPath));
        Assert.InRange(files.Length(file.Path), 1, 500);
    }
}

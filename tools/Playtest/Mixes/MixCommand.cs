using System.CommandLine;
using Pulsefront.Content.Services.Audio;
using Pulsefront.Testing.Campaigns;
using Pulsefront.Testing.Listening;

namespace Playtest.Mixes;

/// <summary>Plays the start of a new game, writes what its speakers would give out, and prints how loud and bright it is.</summary>
internal static class MixCommand
{
    public static Command Create()
    {
        var output = new Option<FileInfo>("--out") { Description = "The WAV file to write.", Required = true };
        var minutes = new Option<double>("--minutes") { Description = "Of play.", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var only = new Option<string?>("--only") { Description = "Mutes the other group, as its slider would." }
            .AcceptOnlyFromAmong("music", "sounds");
        var command = new Command("mix", "Renders the sound of a new game's first minutes, without a device, at full volume.")
        {
            output, minutes, seed, only,
        };
        command.SetAction(result =>
        {
            var muted = result.GetValue(only) switch
            {
                "music" => AudioGroups.Sounds.Name,
                "sounds" => AudioGroups.Music.Name,
                _ => null,
            };
            var setup = new TestSetup { Seed = result.GetValue(seed) };
            using var game = TestGame.Start(muted is null ? setup : setup with { Saved = store => store.SetFloat(muted, 0) });
            using var recording = new Recording(game);
            try
            {
                new CampaignPlayer(game) { FrameSeconds = 1 / 60f }.Play(seconds: 60 * result.GetValue(minutes));
            }
            catch (GameFailure failure)
            {
                Console.Error.WriteLine($"After {game.SecondsPlayed / 60:0.0} minutes: {failure}");
                return 1;
            }

            WaveFile.Write(result.GetRequiredValue(output).FullName, recording.Frames, AudioMixer.SampleRate);
            var (times, seconds) = game.World.Audio.Limited;
            Console.WriteLine($"{recording.Seconds:0} s: {MixFigures.Of(recording.Frames)}");
            Console.WriteLine($"The limiter turned it down {times} times, for {seconds:0.0} s in all.");
            return 0;
        });
        return command;
    }
}

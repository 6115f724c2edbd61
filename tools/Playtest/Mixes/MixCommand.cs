using System.CommandLine;
using Pulsefront.Content.Services.Audio;
using Pulsefront.Testing.Campaigns;
using Pulsefront.Testing.Listening;

namespace Playtest.Mixes;

/// <summary>Plays the start of a new game, writes what its speakers would give out, and prints how loud and bright it is.</summary>
internal static class MixCommand
{
    private const int Window = AudioMixer.SampleRate * 4 / 10;

    public static Command Create()
    {
        var output = new Option<FileInfo>("--out") { Description = "The WAV file to write.", Required = true };
        var minutes = new Option<double>("--minutes") { Description = "Of play.", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var apart = new Option<bool>("--apart")
        {
            Description = "Plays it twice more, with only the music and with only the sounds, writes those too, and prints by how much "
                + "each sound stood out over the music.",
        };
        var command = new Command("mix", "Renders the sound of a new game's first minutes, without a device, at full volume.")
        {
            output, minutes, seed, apart,
        };
        command.SetAction(result =>
        {
            var (file, play) = (result.GetRequiredValue(output).FullName, new Session(result.GetValue(seed), result.GetValue(minutes)));
            if (play.Record(muted: null) is not { } mix)
            {
                return 1;
            }

            WaveFile.Write(file, mix.Frames, AudioMixer.SampleRate);
            Console.WriteLine($"{mix.Frames.Length / AudioMixer.SampleRate} s: {MixFigures.Of(mix.Frames)}");
            Console.WriteLine($"The limiter turned it down {mix.Limited.Times} times, for {mix.Limited.Seconds:0.0} s in all.");
            if (!result.GetValue(apart))
            {
                return 0;
            }

            if (play.Record(muted: AudioGroups.Sounds) is not { } music || play.Record(muted: AudioGroups.Music) is not { } sounds)
            {
                return 1;
            }
            WaveFile.Write(Path.ChangeExtension(file, ".music.wav"), music.Frames, AudioMixer.SampleRate);
            WaveFile.Write(Path.ChangeExtension(file, ".sounds.wav"), sounds.Frames, AudioMixer.SampleRate);
            Console.WriteLine($"Music alone: {MixFigures.Of(music.Frames)}");
            Console.WriteLine($"Sounds alone: {MixFigures.Of(sounds.Frames)}");

            // The mix less the sounds is the music as it is heard among them, turned down where it ducks under them.
            Vector2[] under = [.. mix.Frames.Zip(sounds.Frames, (all, sound) => all - sound)];
            Console.WriteLine($"Music under the sounds: {MixFigures.Of(under)}");
            PrintMargins(mix.Onsets, MixFigures.Weighted(under), MixFigures.Weighted(sounds.Frames));
            return 0;
        });
        return command;
    }

    /// <summary>Over the 400 ms from each start of a sound, its loudness less the music's.</summary>
    private static void PrintMargins(List<(string Name, int At)> onsets, float[] music, float[] sounds)
    {
        Console.WriteLine("Sound            plays  stood out by (LU): least  median");
        var margins = onsets.Where(onset => onset.At + Window <= Math.Min(music.Length, sounds.Length))
            .Select(onset => (onset.Name, Margin: MixFigures.Loudness(sounds.AsSpan(onset.At, Window))
                - MixFigures.Loudness(music.AsSpan(onset.At, Window))));
        foreach (var sound in margins.GroupBy(margin => margin.Name, margin => margin.Margin).OrderBy(sound => sound.Min()))
        {
            var sorted = sound.Order().ToList();
            Console.WriteLine($"{sound.Key,-16} {sorted.Count,5} {sorted[0],25:0.0} {sorted[sorted.Count / 2],7:0.0}");
        }
    }

    /// <summary>The same scripted play, which can be heard with a group muted as its slider would mute it.</summary>
    private sealed class Session(int seed, double minutes)
    {
        public Heard? Record(AudioGroup? muted)
        {
            var setup = new TestSetup { Seed = seed };
            using var game = TestGame.Start(muted is null ? setup : setup with { Saved = store => store.SetFloat(muted.Name, 0) });
            using var recording = new Recording(game);
            var onsets = new List<(string Name, int At)>();
            game.World.Audio.Played += voice =>
            {
                if (voice.Group == AudioGroups.Sounds)
                {
                    onsets.Add((voice.Clip.Name, recording.Frames.Length));
                }
            };

            try
            {
                new CampaignPlayer(game) { FrameSeconds = 1 / 60f }.Play(seconds: 60 * minutes);
                return new Heard(recording.Frames.ToArray(), onsets, game.World.Audio.Limited);
            }
            catch (GameFailure failure)
            {
                Console.Error.WriteLine($"After {game.SecondsPlayed / 60:0.0} minutes: {failure}");
                return null;
            }
        }
    }

    private sealed record Heard(Vector2[] Frames, List<(string Name, int At)> Onsets, (int Times, double Seconds) Limited);
}

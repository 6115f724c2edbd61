/*
 * Builds the mix command, which records a scripted session, writes it as a WAV file and prints
 * figures about it. With --apart the same ScriptedSession records twice more, with one audio group
 * muted each time, and PrintApart compares the three. The comparison takes frames of equal index
 * for the same moment, so it holds only as long as the recordings run alike.
 */
using System.CommandLine;
using Pulsefront.Content.Services.Audio;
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
        var apart = new Option<bool>("--apart")
        {
            Description = "Plays it twice more, with only the music and with only the sounds, writes those too, and prints by how much "
                + "each sound stood out over the music.",
        };
        var duel = new Option<bool>("--duel") { Description = "Plays a duel of each level in turn in place of a new game." };
        var command = new Command("mix", "Renders the sound of a new game's first minutes, without a device, at full volume.")
        {
            output, minutes, seed, apart, duel,
        };
        command.SetAction(result =>
        {
            var file = result.GetRequiredValue(output).FullName;
            var play = new ScriptedSession(result.GetValue(seed), result.GetValue(minutes), result.GetValue(duel));
            try
            {
                var mix = play.Record();
                WaveFile.Write(file, mix.Frames, AudioMixer.SampleRate);
                // A division of whole numbers, so a last part of a second is cut off.
                Console.WriteLine($"{mix.Frames.Length / AudioMixer.SampleRate} s: {MixFigures.Of(mix.Frames)}");
                var (times, seconds) = mix.Limited;
                Console.WriteLine($"The limiter turned it down {times} times, for {seconds:0.0} s in all.");
                if (result.GetValue(apart))
                {
                    // Muting the sounds leaves the music and muting the music leaves the sounds,
                    // which is the order PrintApart expects.
                    PrintApart(file, mix, play.Record(muted: AudioGroups.Sounds), play.Record(muted: AudioGroups.Music));
                }
                return 0;
            }
            catch (GameFailure failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Subtracts the sounds from the mix frame by frame: 0.5 in the mix less 0.2 of sounds counts
    /// as 0.3 of music. Zip ends with the shorter recording.
    /// </summary>
    private static void PrintApart(string file, Heard mix, Heard music, Heard sounds)
    {
        // ChangeExtension replaces the ending, so mix.wav gets mix.music.wav and mix.sounds.wav
        // beside it.
        WaveFile.Write(Path.ChangeExtension(file, ".music.wav"), music.Frames, AudioMixer.SampleRate);
        WaveFile.Write(Path.ChangeExtension(file, ".sounds.wav"), sounds.Frames, AudioMixer.SampleRate);
        Console.WriteLine($"Music alone: {MixFigures.Of(music.Frames)}");
        Console.WriteLine($"Sounds alone: {MixFigures.Of(sounds.Frames)}");

        // The mix less the sounds is the music as it is heard among them, turned down where it ducks under them.
        var under = music with { Frames = [.. mix.Frames.Zip(sounds.Frames, (all, sound) => all - sound)] };
        Console.WriteLine($"Music under the sounds: {MixFigures.Of(under.Frames)}");
        Console.WriteLine("Sound            plays  led the music by (dB, in its best octave): least  tenth  median");
        // Sorted by the smallest lead, so the sounds that came closest to being covered by the
        // music stand first.
        foreach (var sound in ScriptedSession.LeadsOverMusic(sounds, under).OrderBy(sound => sound.Min()))
        {
            var sorted = sound.Order().ToList();
            // Of 25 plays these are the elements 0, 2 and 12. Below ten plays the tenth is the
            // same as the least.
            var (least, tenth, median) = (sorted[0], sorted[sorted.Count / 10], sorted[sorted.Count / 2]);
            Console.WriteLine($"{sound.Key,-16} {sorted.Count,5} {least,42:0.0} {tenth,6:0.0} {median,7:0.0}");
        }
    }
}

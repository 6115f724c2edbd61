using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Content.Services.Audio;
using Pulsefront.Testing.Campaigns;

namespace Pulsefront.Testing.Listening;

/// <summary>
/// The start of a new game as the scripted player plays it, or a duel of each level in turn as the <see cref="Duelist"/>
/// plays it, heard at full volume. Every play of it is the same, so it can be heard again with a group muted as its slider
/// would mute it, and the recordings lie frame on frame.
/// </summary>
public sealed class ScriptedSession(int seed, double minutes, bool isDuel = false)
{
    /// <summary>What was heard, and where each sound began. A failure of play is thrown as a <see cref="GameFailure"/>.</summary>
    public Heard Record(AudioGroup? muted = null)
    {
        var setup = new TestSetup { Seed = seed };
        setup = muted is null ? setup : setup with { Saved = store => store.SetFloat(muted.Name, 0) };
        if (!isDuel)
        {
            return Record(TestGame.Start(setup), game => new CampaignPlayer(game) { FrameSeconds = 1 / 60f }.Play(seconds: 60 * minutes));
        }

        // Each level in turn, by a player who takes his time, so that the bot fights back.
        var seconds = (float)(60 * minutes / DuelLevels.All.Count);
        var levels = Enumerable.Range(0, DuelLevels.All.Count)
            .Select(level => Record(TestGame.InDuel(level, setup), game => new Duelist(game) { ThinkingSeconds = 2 }.Play(seconds)))
            .ToList();
        var frames = levels.SelectMany(level => level.Frames).ToArray();
        var onsets = levels.SelectMany((level, index) =>
            level.Onsets.Select(onset => onset with { At = onset.At + levels.Take(index).Sum(before => before.Frames.Length) }));
        var limited = (levels.Sum(level => level.Limited.Times), levels.Sum(level => level.Limited.Seconds));
        return new Heard(frames, [.. onsets], limited);
    }

    private static Heard Record(TestGame started, Action<TestGame> play)
    {
        using var game = started;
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
            play(game);
        }
        catch (GameFailure failure)
        {
            throw new GameFailure($"After {game.SecondsPlayed / 60:0.0} minutes: {failure.Message}", failure);
        }
        return new Heard(recording.Frames.ToArray(), onsets, game.World.Audio.Limited);
    }

    /// <summary>
    /// For each sound, its leads over the music in the 120 ms from each of its starts, in the octave where it leads most: how
    /// far it stands out, as the ear hears a short sound over a tune.
    /// </summary>
    public static ILookup<string, double> LeadsOverMusic(Heard sounds, Heard music)
    {
        const int heard = AudioMixer.SampleRate * 12 / 100;
        var (sound, tune) = (new OctaveBands(sounds.Frames), new OctaveBands(music.Frames));
        var end = Math.Min(sound.Length, tune.Length);
        return sounds.Onsets.Where(onset => onset.At + heard <= end)
            .ToLookup(onset => onset.Name, onset => sound.LeadOver(tune, onset.At, heard));
    }
}

/// <summary>A session's frames, the names and frames at which its sounds began, and how often the limiter acted.</summary>
public sealed record Heard(Vector2[] Frames, List<(string Name, int At)> Onsets, (int Times, double Seconds) Limited);

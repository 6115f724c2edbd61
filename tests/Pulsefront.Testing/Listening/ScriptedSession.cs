using Pulsefront.Content.Services.Audio;
using Pulsefront.Testing.Campaigns;

namespace Pulsefront.Testing.Listening;

/// <summary>
/// The start of a new game as the scripted player plays it, heard at full volume. Every play of it is the same, so it can be
/// heard again with a group muted as its slider would mute it, and the recordings lie frame on frame.
/// </summary>
public sealed class ScriptedSession(int seed, double minutes)
{
    /// <summary>What was heard, and where each sound began. A failure of play is thrown as a <see cref="GameFailure"/>.</summary>
    public Heard Record(AudioGroup? muted = null)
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

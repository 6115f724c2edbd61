using System.Runtime.CompilerServices;
using Pulsefront.Content.Services.Audio.Synthesis;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Content.Services.Audio;

// Inside the namespace, where the type Audio wins over the namespace of that name.
using Pulsefront.Game.Services.Audio;

/// <summary>The kinds of entry in the sound table. Each takes its name from the property that it initialises.</summary>
internal static class Entry
{
    /// <summary>The same every time.</summary>
    public static Audio Plain(float peak, Score score, TapticMode taptic = default, [CallerMemberName] string name = "") =>
        Of(name, taptic, new AudioSettings { AudioClip = score.ToClip(name, peak) });

    /// <summary>Heard often, so it is another note of the scale each time. Write it on a C.</summary>
    public static Audio Varied(float peak, Score score, TapticMode taptic = default, [CallerMemberName] string name = "") =>
        Pitched(name, taptic, score.ToClip(name, peak), new() { Interval = (0.7f, 1.35f) });

    /// <summary>Climbs the scale, a note for each play and an octave in all, until its step is reset. Write it on a C.</summary>
    public static Audio Rising(float peak, Score score, TapticMode taptic = default, [CallerMemberName] string name = "") =>
        Pitched(name, taptic, score.ToClip(name, peak), new() { Interval = (1, 2), UseStep = true, Step = 0.18f });

    /// <summary>Goes on until it is stopped.</summary>
    public static Audio Held(float peak, float length, Score score, [CallerMemberName] string name = "") =>
        Of(name, default, new AudioSettings { AudioClip = score.ToLoop(name, peak, length), Settings = new() { Loop = true } });

    // The source loops, not the module: a routine follows the time scale and the frames, which would tear the seam.
    public static Audio Music(Func<string, AudioClip> tune, [CallerMemberName] string name = "") => new()
    {
        AudioName = name,
        Audios = [new AudioSettings { AudioClip = tune(name), Settings = new() { Loop = true, Priority = 0 } }],
        AudioMixerGroup = AudioGroups.Music,
    };

    /// <summary>The entry, ignoring plays while its module still sounds.</summary>
    public static Audio OneAtATime(this Audio entry) => entry with { PlayNewAfterComplete = true };

    private static Audio Pitched(string name, TapticMode taptic, AudioClip clip, PitchParameter pitch) =>
        Of(name, taptic, new AudioSettings
        {
            AudioClip = clip,
            Settings = new() { Pitch = pitch with { Snap = Scale.Snap }, Priority = 192 },
        });

    private static Audio Of(string name, TapticMode taptic, AudioSettings clip) =>
        new() { AudioName = name, Audios = [clip], AudioMixerGroup = AudioGroups.Sounds, TapticMode = taptic };
}

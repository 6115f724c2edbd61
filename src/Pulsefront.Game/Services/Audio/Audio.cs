using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.Services.Audio;

/// <summary>A named entry of the sound table: its clips, the order they play in, and the haptic that goes with them.</summary>
public sealed record Audio
{
    private int _currentAudioSettingsIndex;

    public required string AudioName { get; init; }
    public IReadOnlyList<AudioSettings> Audios { get; init; } = [];
    public AudioGroup AudioMixerGroup { get; init; } = AudioGroup.Default;
    public PlayAudioType PlayAudioType { get; init; }
    public TapticMode TapticMode { get; init; }

    /// <summary>When false, the haptic repeats every <see cref="Frequency"/> seconds until it is stopped.</summary>
    public bool TapticOnce { get; init; } = true;

    public float Frequency { get; init; }

    /// <summary>A play is ignored while the module's previous clip still sounds.</summary>
    public bool PlayNewAfterComplete { get; init; }

    public int AudioSettingsCount => Audios.Count;
    public bool HasNextAudio => PlayAudioType != PlayAudioType.Sequence || _currentAudioSettingsIndex < AudioSettingsCount;

    /// <summary>Picks the clip to play and moves on; a finished sequence gives none.</summary>
    internal AudioSettings? NextAudio()
    {
        switch (PlayAudioType)
        {
            case PlayAudioType.Random or PlayAudioType.RandomLoop:
                return Audios[_currentAudioSettingsIndex = Rng.Range(0, AudioSettingsCount)];
            case PlayAudioType.Sequence:
                return HasNextAudio ? Audios[_currentAudioSettingsIndex++] : null;
            default:
                var next = Audios[_currentAudioSettingsIndex];
                _currentAudioSettingsIndex = (_currentAudioSettingsIndex + 1) % AudioSettingsCount;
                return next;
        }
    }

    internal Audio Copy() => this with { Audios = [.. Audios.Select(clip => clip with { Settings = clip.Settings.Copy() })] };
}

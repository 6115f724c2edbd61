namespace Pulsefront.Engine.Audio;

/// <summary>Plays clips through the world's mixer. A loop ends when the source stops running; other sounds ring out.</summary>
public sealed class AudioSource : Component
{
    private AudioVoice? _voice;

    /// <summary>Setting it stops the clip that is playing, which then fades out untouched by the next one's values.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public AudioGroup Group { get; set; } = AudioGroup.Default;
    public bool Loop { get; set; }

    /// <summary>Plays its clip whenever it begins to run.</summary>
    public bool PlayOnAwake { get; set; }

    /// <inheritdoc cref="AudioVoice.Priority"/>
    public int Priority { get; set; } = AudioVoice.DefaultPriority;

    // These four also change the clip that is playing.
    public bool Mute { get; set => Change(ref field, value); }
    public float Volume { get; set => Change(ref field, Mathf.Clamp01(value)); } = 1;
    public float Pitch { get; set => Change(ref field, value); } = 1;
    public float StereoPan { get; set => Change(ref field, value); }

    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Plays its clip from the start, in place of the one it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && (IsRunning || !Loop))
        {
            _voice = Start(Clip, Loop, 1);
        }
    }

    /// <summary>Plays a clip to its end, over whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Start(clip, loop: false, volumeScale);

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void Enabled()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void Disabled()
    {
        if (_voice is { Loop: true })
        {
            Stop();
        }
    }

    private AudioVoice Start(AudioClip clip, bool loop, float volumeScale)
    {
        var voice = new AudioVoice(clip) { Group = Group, Loop = loop, Priority = Priority };
        Tune(voice, volumeScale);
        return World.Audio.Play(voice);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (_voice is not null)
        {
            Tune(_voice, 1);
        }
    }

    private void Tune(AudioVoice voice, float volumeScale) =>
        (voice.Volume, voice.Pitch, voice.Pan) = (Mute ? 0 : Volume * volumeScale, Pitch, StereoPan);
}

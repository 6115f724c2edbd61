namespace Pulsefront.Engine.Audio;

/// <summary>One playing of a clip. It runs on the game's real time, whether or not a device makes it heard.</summary>
public sealed class AudioVoice(AudioClip clip)
{
    public const int DefaultPriority = 128;

    public AudioClip Clip { get; } = clip;
    public AudioGroup Group { get; init; } = AudioGroup.Default;
    public bool Loop { get; init; }

    /// <summary>When too many voices sound, those with the highest number give way first.</summary>
    public int Priority { get; init; } = DefaultPriority;

    // The device's thread reads these without a lock: each is a single word, and a stale one lasts one block.
    public float Volume { get; set; } = 1;
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    public bool IsPlaying => !IsStopped && (Loop || Elapsed < Clip.Length);

    internal bool IsStopped { get; private set; }

    /// <summary>Seconds of the clip that have passed.</summary>
    internal double Elapsed { get; set; }

    public void Stop() => IsStopped = true;
}

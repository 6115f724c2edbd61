namespace Pulsefront.Game.Services.Audio;

/// <summary>Plays each clip on the other of two sources, so that the clips of a loop fade into each other.</summary>
public sealed class SmoothingAudioModule : AudioModule
{
    private readonly Dictionary<AudioSource, Routine> _fades = [];
    private AudioSource? _currentAudioSource;

    public required AudioSource SecondAudioSource { get; init; }
    public float SmoothingTime { get; init; } = 0.1f;

    /// <summary>At 1 a clip starts as the last one ends; at 0, two fades' time earlier.</summary>
    public float StartNextOffset { get; init; } = 0.5f;

    public override AudioSource CurrentAudioSource => _currentAudioSource ?? AudioSource;

    public override void SetAudioMixer(AudioGroup group) => AudioSource.Group = SecondAudioSource.Group = group;

    protected override AudioSettings? PlayAudio(Audio audio, bool resetStep, Action? onPlayAudio)
    {
        _currentAudioSource = _currentAudioSource == AudioSource ? SecondAudioSource : AudioSource;
        // The fade-out of the source's last clip must not silence its new one.
        _fades.GetValueOrDefault(_currentAudioSource)?.Stop();
        return base.PlayAudio(audio, resetStep, onPlayAudio);
    }

    protected override IEnumerable<Wait> LoopAudioRoutine(Audio audio, bool resetStep, Action? onPlayAudio)
    {
        while (PlayAudio(audio, resetStep, onPlayAudio) is { } played && audio.HasNextAudio)
        {
            _fades[CurrentAudioSource] = StartRoutine(FadeRoutine(CurrentAudioSource, played));
            yield return Wait.Seconds(Math.Max(0, played.AudioClip.Length + SmoothingTime * 2 * (StartNextOffset - 1)));
        }
    }

    private IEnumerable<Wait> FadeRoutine(AudioSource source, AudioSettings played)
    {
        source.Volume = 0;
        StartRoutine(SetVolumeRoutine(source, played.Volume));
        yield return Wait.Seconds(played.AudioClip.Length - SmoothingTime);
        StartRoutine(SetVolumeRoutine(source, 0));
    }

    private IEnumerable<Wait> SetVolumeRoutine(AudioSource source, float target)
    {
        var start = source.Volume;
        for (var elapsed = 0f; start != target && elapsed < SmoothingTime; elapsed += Time.Delta)
        {
            source.Volume = Mathf.Lerp(start, target, elapsed / SmoothingTime);
            yield return Wait.Frame;
        }
        source.Volume = target;
    }
}

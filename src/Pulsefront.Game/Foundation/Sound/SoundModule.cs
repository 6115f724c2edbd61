/*
 * Plays a clip through the shared SoundController source, either at once or from routines that run
 * on the component given to Init. PlayOnce works without Init, but both PlayFrequently overloads
 * throw until it has been called. Several repeats may run side by side, and Stop ends them
 * together.
 */
namespace Pulsefront.Game.Foundation.Sound;

/// <summary>Plays a clip once or repeatedly, while <see cref="TorvinGameSettings"/> has sound on.</summary>
public sealed class SoundModule
{
    private readonly List<Routine> _routines = [];
    private Component? _owner;

    public AudioClip? PlaySound { get; init; }

    /// <summary>Seconds between repeats.</summary>
    public float Frequency { get; init; }

    public float VolumeScale { get; init; } = 1;

    /// <summary>Names the component on which the repeats run.</summary>
    public void Init(Component owner) => _owner = owner;

    public void PlayOnce() => PlayOnce(PlaySound);

    public void PlayOnce(AudioClip? clip)
    {
        // Checked at each play, so turning sound off silences a running repeat without ending it,
        // and turning it on lets it be heard again.
        if (TorvinGameSettings.IsEnableSound && clip is not null)
        {
            SoundController.Instance.AudioSrc.PlayOneShot(clip, VolumeScale);
        }
    }

    /// <summary>
    /// The multiplier stretches the gap: 2 doubles the seconds between plays.
    /// </summary>
    public void PlayFrequently(float delay, float duration, float frequencyMultiplier) =>
        Start(RepeatFor(delay, duration, Frequency * frequencyMultiplier));

    /// <summary>
    /// The recalculation runs once, here, so the gap stays fixed for the whole repeat.
    /// </summary>
    public void PlayFrequently(float delay, Func<float, float>? frequencyRecalculate) =>
        Start(RepeatForever(delay, frequencyRecalculate?.Invoke(Frequency) ?? Frequency));

    public void Stop()
    {
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
    }

    private void Start(IEnumerable<Wait> steps)
    {
        var owner = _owner ?? throw new InvalidOperationException("A sound module needs Init before it can repeat.");
        // Drops finished routines so that the list does not grow with each repeat.
        _routines.RemoveAll(routine => !routine.IsRunning);
        _routines.Add(owner.StartRoutine(steps));
    }

    /// <summary>
    /// With duration 1 and period 0.4, left goes 1, 0.6, 0.2, giving three plays; a duration of
    /// zero gives none.
    /// </summary>
    private IEnumerable<Wait> RepeatFor(float delay, float duration, float period)
    {
        yield return Wait.Seconds(delay);
        // Without a period it plays every frame, and the frames use up the duration.
        for (var left = duration; left > 0; left -= period > 0 ? period : Time.Delta)
        {
            PlayOnce();
            yield return Wait.Seconds(period);
        }
    }

    private IEnumerable<Wait> RepeatForever(float delay, float period)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            PlayOnce();
            Log.Debug($"{period}");
            yield return Wait.Seconds(period);
        }
    }
}

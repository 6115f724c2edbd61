/*
 * Looks up the named entry in the global sound table, routes the source to its mixer group, then
 * plays its clips and its haptic. Single plays go straight to PlayAudio; sequences and loops call
 * it from a routine that waits out each clip. The haptic has a routine of its own, so sound and
 * haptic can be stopped separately. Subclasses can supply another source or change how clips are
 * played.
 */
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.Services.Audio;

/// <summary>Plays one named entry of the sound table, with its haptic.</summary>
public class AudioModule : Component
{
    private Routine? _loopSoundRoutine;
    private Routine? _loopTapticRoutine;
    private double _timeCompleteAudio = double.NegativeInfinity;

    public required string AudioName { get; set; }
    public required AudioSource AudioSource { get; init; }

    public virtual AudioSource CurrentAudioSource => AudioSource;
    /// <summary>
    /// Judged by the clock against the end time that PlayAudio sets, not by asking the source.
    /// Negative infinity makes it false before the first clip.
    /// </summary>
    public bool IsPlay => Time.Elapsed <= _timeCompleteAudio;

    /// <param name="resetStep">Starts the entry's stepped values from their lowest again.</param>
    /// <param name="onPlayAudio">Called when the source is set up for a clip, just before it starts.</param>
    public void Play(bool resetStep = false, Action? onPlayAudio = null)
    {
        // An ignored play skips the haptic as well as the sound.
        if (FindAudio() is not { } audio || (audio.PlayNewAfterComplete && IsPlay))
        {
            return;
        }
        SetAudioMixer(audio.AudioMixerGroup);
        // An entry without clips can still give its haptic. The check also keeps NextAudio from
        // indexing an empty list.
        if (audio.AudioSettingsCount > 0)
        {
            PlaySound(audio, resetStep, onPlayAudio);
        }
        if (audio.TapticOnce)
        {
            Tap(audio);
        }
        else
        {
            // The earlier loop is stopped first, or two would tap side by side and only the newer
            // could still be stopped.
            StopTaptic();
            _loopTapticRoutine = StartRoutine(LoopTapticRoutine(audio));
        }
    }

    public void Play_EventHandler() => Play();

    public void Stop()
    {
        StopSound();
        StopTaptic();
    }

    public void StopSound()
    {
        _loopSoundRoutine?.Stop();
        CurrentAudioSource.Stop();
    }

    public void StopTaptic() => _loopTapticRoutine?.Stop();

    public virtual void SetAudioMixer(AudioGroup group) => AudioSource.Group = group;

    protected virtual IEnumerable<Wait> LoopAudioRoutine(Audio audio, bool resetStep, Action? onPlayAudio)
    {
        // HasNextAudio is read after the clip has started, so a sequence ends without waiting for
        // its last clip. With two clips, the first plays and is waited for, then the second plays
        // and the index reaches 2, which ends the loop. Other play types run until StopSound.
        while (PlayAudio(audio, resetStep, onPlayAudio) is { } played && audio.HasNextAudio)
        {
            yield return Wait.Seconds(played.AudioClip.Length);
        }
    }

    /// <summary>Plays the entry's next clip and returns it, or none when it has run out.</summary>
    protected virtual AudioSettings? PlayAudio(Audio audio, bool resetStep, Action? onPlayAudio)
    {
        if (audio.NextAudio() is not { } next)
        {
            return null;
        }
        if (resetStep)
        {
            next.Settings.ResetSteps();
        }
        next.ApplyTo(CurrentAudioSource);
        // Called after ApplyTo, so that what the callback changes on the source is not overwritten
        // by the clip's settings.
        onPlayAudio?.Invoke();
        CurrentAudioSource.Play();
        _timeCompleteAudio = Time.Elapsed + next.AudioClip.Length;
        return next;
    }

    private static IEnumerable<Wait> LoopTapticRoutine(Audio audio)
    {
        // Taps at once and then after each pause; it has no end of its own and relies on
        // StopTaptic.
        while (true)
        {
            Tap(audio);
            yield return Wait.Seconds(audio.Frequency);
        }
    }

    private static void Tap(Audio audio)
    {
        Log.Debug($"Taptic:: {audio.TapticMode}");
        TapticController.TriggerTaptic(audio.TapticMode);
    }

    // A world without a sound table is simply silent; a name that the table lacks is a defect.
    private Audio? FindAudio()
    {
        var audio = GlobalAudioController.Instance?.GetAudioByName(AudioName);
        if (audio is null && GlobalAudioController.Instance is not null)
        {
            World.ReportFault(new KeyNotFoundException($"{this}: the sound table has no \"{AudioName}\"."));
        }
        return audio;
    }

    private void PlaySound(Audio audio, bool resetStep, Action? onPlayAudio)
    {
        // One clip is played for each call. Under Once the entry still moves on, so with three
        // clips successive calls play 0, 1, 2 and then 0 again.
        if (audio.PlayAudioType is PlayAudioType.Once or PlayAudioType.Random)
        {
            PlayAudio(audio, resetStep, onPlayAudio);
            return;
        }
        _loopSoundRoutine?.Stop();
        _loopSoundRoutine = StartRoutine(LoopAudioRoutine(audio, resetStep, onPlayAudio));
    }
}

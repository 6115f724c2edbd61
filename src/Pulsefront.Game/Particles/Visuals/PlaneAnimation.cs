/*
 * Plays the named clip and ends the flight by a timer of the clip's length. Both the timer and a
 * missing clip lead to EndFly, which hides the plane, reports to the tutorial and calls back.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Particles.Visuals;

/// <summary>The flight of a plane to a particle. Its path and its length are its clip's.</summary>
public sealed class PlaneAnimation : Component, IInteractible
{
    private Tween? _completeSequence;

    public required Node Visual { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required string AnimName { get; init; }
    public AudioModule? EndFlyAudio { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public bool IsPlayingAnimation { get; private set; }

    public void Play(Action? onComplete)
    {
        IsPlayingAnimation = true;
        Visual.SetActive(true);
        // A timer left from an earlier Play would end this flight too soon.
        _completeSequence?.Kill();
        if (Animation.Find(AnimName) is not { } flight)
        {
            // Without the clip, the callback runs before Play returns.
            EndFly(onComplete);
            return;
        }
        Animation.Play(AnimName);
        _completeSequence = Tween.After(flight.Length, () => EndFly(onComplete)).TiedTo(this);
    }

    public void EndFly(Action? onComplete)
    {
        IsPlayingAnimation = false;
        Visual.SetActive(false);
        EndFlyAudio?.Play();
        Interaction.Report(TutorialActionType.planeEvent);
        // Last, because the callback may destroy this plane.
        onComplete?.Invoke();
    }

    protected override void Destroyed() => Interaction.ReportDestroyed();
}

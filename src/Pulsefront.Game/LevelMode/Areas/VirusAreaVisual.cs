/*
 * Plays one beat as two tweens in a row. PlaySphereAnim moves the drop from its top to its bottom
 * point, and the end of that fall hides the drop, starts the ring and then calls back. The two
 * tweens are kept apart so that a new fall can begin while the last ring is still running out.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>The beat of an area: a drop falls onto its centre and a ring runs out to its edge.</summary>
public sealed class VirusAreaVisual
{
    private Tween? _sphere;
    private Tween? _ring;

    public Node? AnimationSphere { get; init; }
    public ParticleEffect? AnimationSpherePS { get; init; }
    public Vector3 AnimationSphereTopPoint { get; init; }
    public Vector3 AnimationSphereBottomPoint { get; init; }
    public Ease SphereEase { get; init; } = Ease.Linear;

    /// <summary>A ring of radius 1.</summary>
    public required Node AnimationCircle { get; init; }

    public Ease CircleScaleEase { get; init; } = Ease.Linear;
    public Ease CircleFadeEase { get; init; } = Ease.Linear;
    public required Color AreaColor { get; init; }

    /// <summary>
    /// onSphereMoveDown comes when the drop lands, onAnimEnd when the ring ends. Both parts last
    /// the full duration: with 0.5 seconds they come about 0.5 and 1 second after the call.
    /// </summary>
    public void PlaySphereAnim(float duration, float currentRadius, Action onSphereMoveDown, Action? onAnimEnd = null)
    {
        // The last ring runs on: a step is over before its ring is.
        _sphere?.Kill();
        AnimationSphere?.At(AnimationSphereTopPoint).SetActive(true);
        _sphere = Tween.To(0, 1, duration, Fall).Eased(SphereEase).TiedTo(AnimationCircle).OnComplete(() =>
        {
            AnimationSphere?.SetActive(false);
            AnimationSpherePS.SafePlay();
            PulseRing(duration, currentRadius, onAnimEnd);
            onSphereMoveDown();
        });
    }

    public void StopSphereAnim()
    {
        _sphere?.Kill();
        _ring?.Kill();
        AnimationSphere?.SetActive(false);
        // A killed fade leaves the ring as opaque as it then was, so it is hidden by hand.
        AnimationCircle.Opacity = 0;
    }

    private void Fall(float share) =>
        AnimationSphere?.At(Vector3.Lerp(AnimationSphereTopPoint, AnimationSphereBottomPoint, share));

    private void PulseRing(float duration, float radius, Action? onAnimEnd)
    {
        _ring?.Kill();
        // The last pulse may have left the ring wide and faded, so both are set back before it
        // grows.
        AnimationCircle.Scaled(0).Faded(1);
        _ring = Tween.Sequence()
            .Then(AnimationCircle.ScaleTo(radius, duration).Eased(CircleScaleEase))
            .With(AnimationCircle.FadeTo(0, duration).Eased(CircleFadeEase))
            .OnComplete(onAnimEnd).TiedTo(AnimationCircle);
    }
}

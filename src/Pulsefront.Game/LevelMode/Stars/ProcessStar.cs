/*
 * Wraps one star's bar and effects for ProcessStarsController, which decides when each is used.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.LevelMode.Stars;

/// <summary>One of the stars that drain beside the timer.</summary>
public sealed class ProcessStar : Component
{
    private const float FillDuration = 0.1f;

    public required ProgressbarModule Progress { get; init; }
    public required ClipPlayer ActivateAnimation { get; init; }
    public ParticleEffect? DeactivatePS { get; init; }

    /// <summary>
    /// Fills the bar to 1 on a range of 0 to 1, the scale that SetValue then expects.
    /// </summary>
    public void Reset() => Progress.Init(1, 0, 1);

    /// <summary>
    /// Glides to the new share over FillDuration instead of jumping.
    /// </summary>
    public void SetValue(float value) => Progress.SetValue(value, FillDuration, Ease.Linear);

    public void Activate() => ActivateAnimation.Play();

    public void Deactivate() => DeactivatePS.SafePlay();
}

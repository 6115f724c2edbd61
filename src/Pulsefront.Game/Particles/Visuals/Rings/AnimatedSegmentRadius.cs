using Pulsefront.Game.Foundation.Ranges;

namespace Pulsefront.Game.Particles.Visuals.Rings;

/// <summary>A dash whose animations start together, at another moment than its neighbours'.</summary>
public sealed class AnimatedSegmentRadius : SegmentRadius
{
    public required IReadOnlyList<ClipPlayer> Anims { get; init; }
    public required Interval RandomDelayInterval { get; init; }

    // Clips stop whenever the zoom hides the ring.
    protected override void Enabled() => StartRoutine(PlayAfter(RandomDelayInterval.RandomValue));

    private IEnumerable<Wait> PlayAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var anim in Anims)
        {
            anim.Play();
        }
    }
}

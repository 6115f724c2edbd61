namespace Pulsefront.Engine.Painting;

/// <summary>
/// Looks at paint in its first frame after being enabled, and at intervals from then on. Between two looks it rests, and a
/// timer wakes it: a late map measures dozens of parts, and each would otherwise be visited in every frame only to wait.
/// </summary>
public abstract class PaintSampler : Component
{
    private Alarm? _nextLook;

    /// <summary>Seconds between two looks.</summary>
    public float Interval { get; set; } = 0.1f;

    protected sealed override void Enabled() => IsResting = false;

    // Each look sets the timer anew, so a wait left from before the sampler was switched off ends with the next look.
    protected sealed override void LateTick()
    {
        Sample();
        IsResting = true;
        (_nextLook ??= new Alarm(this, () => IsResting = false)).Set(Interval);
    }

    private protected abstract void Sample();
}

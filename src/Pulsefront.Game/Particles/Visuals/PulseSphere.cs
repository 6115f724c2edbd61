namespace Pulsefront.Game.Particles.Visuals;

/// <summary>The drop that runs down a particle once a pulse. Its run is what a pulse's time is measured by.</summary>
public sealed class PulseSphere : Component
{
    private readonly Alarm _wait;
    private Tween? _move;
    private Action? _onComplete;

    public PulseSphere() => _wait = new Alarm(this, Arrive);

    /// <summary>The two points and the sphere are siblings.</summary>
    public required Node AnimSphereTopPoint { get; init; }

    public required Node AnimSphereBottomPoint { get; init; }
    public required Node SphereVisual { get; init; }

    /// <summary>In their parent's units, so that the zoom's scaling cannot change the pace of the game.</summary>
    public float Distance => Vector3.Distance(AnimSphereTopPoint.LocalPosition, AnimSphereBottomPoint.LocalPosition);

    /// <summary>Takes the same time whether or not the sphere is shown.</summary>
    public void Run(float time, bool isShown, Action onComplete)
    {
        _onComplete = onComplete;
        _wait.Set(time);
        if (!isShown)
        {
            return;
        }
        Place(0);
        SphereVisual.SetActive(true);
        if (_move?.Duration != time)
        {
            _move?.Kill();
            _move = Tween.To(0, 1, time, Place).Eased(Ease.Linear).TiedTo(this);
        }
        _move.Restart();
    }

    private void Place(float share) =>
        SphereVisual.LocalPosition = Vector3.Lerp(AnimSphereTopPoint.LocalPosition, AnimSphereBottomPoint.LocalPosition, share);

    private void Arrive()
    {
        SphereVisual.SetActive(false);
        _onComplete?.Invoke();
    }
}

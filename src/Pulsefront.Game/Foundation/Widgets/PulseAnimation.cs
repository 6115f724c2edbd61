namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Punches its node's scale; pulses in quick succession never add up.</summary>
public sealed class PulseAnimation : Component
{
    private Vector3 _startScale;
    private Tween? _pulseAnimation;

    public Vector3 Punch { get; init; } = new(0.1f);
    public float Duration { get; init; } = 1;
    public int Vibrato { get; init; } = 1;
    public float Elasticity { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;

    public void PlayAnimation()
    {
        Node.LocalScale = _startScale;
        _pulseAnimation?.Kill();
        _pulseAnimation = Node.PunchScale(Punch, Duration, Vibrato, Elasticity).Eased(Ease);
    }

    // Also on attaching, because coins may pulse a counter that has never been shown.
    protected override void Attached() => _startScale = Node.LocalScale;

    protected override void Created() => _startScale = _pulseAnimation is null ? Node.LocalScale : _startScale;
}

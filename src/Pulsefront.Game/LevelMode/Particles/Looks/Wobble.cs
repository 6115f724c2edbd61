namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>Rocks and swells a node to call for attention, and puts it back afterwards.</summary>
public sealed class Wobble(Node target)
{
    private Tween? _turn;
    private Tween? _swell;

    /// <summary>In degrees; it rocks from there to as far on the other side.</summary>
    public float StartAnimationRotation { get; init; } = -1;

    public float TurnDuration { get; init; } = 0.1f;
    public float Swell { get; init; } = 1;
    public float SwellDuration { get; init; } = 0.1f;

    public bool IsPlaying => _turn is { IsActive: true };

    public void Play() => Play(StartAnimationRotation, -StartAnimationRotation, TurnDuration, SwellDuration);

    public void Play(float fromDegrees, float toDegrees, float turnDuration, float swellDuration)
    {
        Stop();
        _turn = target.Turned(fromDegrees).TurnTo(toDegrees, turnDuration).Eased(Ease.InOutSine).Loop(yoyo: true);
        _swell = target.ScaleTo(Swell, swellDuration).Eased(Ease.InOutSine).Loop(yoyo: true);
    }

    public void Stop()
    {
        _turn?.Kill();
        _swell?.Kill();
        target.Turned(0).Scaled(1);
    }

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
        {
            Play();
        }
        else
        {
            Stop();
        }
    }
}

namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>Rocks and swells a node to call for attention, and puts it back afterwards.</summary>
public sealed class Wobble(Node target)
{
    private Tween? _turn;
    private Tween? _swell;

    public required float Degrees { get; init; }
    public float TurnDuration { get; init; } = 0.1f;
    public float Swell { get; init; } = 1;
    public float SwellDuration { get; init; } = 0.1f;

    public bool IsPlaying => _turn is { IsActive: true };

    public void Play()
    {
        Stop();
        _turn = target.Turned(-Degrees).TurnTo(Degrees, TurnDuration).Eased(Ease.InOutSine).Loop(yoyo: true);
        _swell = target.ScaleTo(Swell, SwellDuration).Eased(Ease.InOutSine).Loop(yoyo: true);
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

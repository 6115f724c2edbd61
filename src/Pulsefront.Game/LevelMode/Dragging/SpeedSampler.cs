namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>Measures how far a node gets in each tenth of a second.</summary>
internal sealed class SpeedSampler(Node node)
{
    private const float Period = 0.1f;

    private Tween? _movingRoutine;

    public float CurrentSpeed { get; private set; }

    public void Start()
    {
        Stop();
        var last = node.Position;
        _movingRoutine = Tween.Every(Period, () => (CurrentSpeed, last) = (Vector3.Distance(last, node.Position), node.Position))
            .TiedTo(node);
    }

    public void Stop()
    {
        _movingRoutine?.Kill();
        CurrentSpeed = 0;
    }
}

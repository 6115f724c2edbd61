namespace Pulsefront.Game.WorldMap.States;

/// <summary>Times the steps by which a state part's circle widens, and the rests that stand in for them.</summary>
internal sealed class RadiusGrowth(StatePart part, Action<float> paint, Action onStepDone)
{
    private Tween? _step;
    private Alarm? _rest;
    private Action? _onRestEnd;
    private int _wave;

    /// <summary>Leaves a step that is under way running, so that it still calls back.</summary>
    public void Grow(float radius, float duration, Action? onComplete)
    {
        var wave = _wave;
        _step = Tween.To(() => part.CurrentRadius, PaintUnlessOvertaken, radius, duration)
            .Eased(Ease.OutCubic).TiedTo(part).OnComplete(onComplete + onStepDone);

        void PaintUnlessOvertaken(float value)
        {
            if (wave == _wave)
            {
                paint(value);
            }
        }
    }

    public void Rest(float duration, Action onComplete)
    {
        _onRestEnd = onComplete;
        (_rest ??= new Alarm(part, () => _onRestEnd?.Invoke())).Set(duration);
    }

    public void Stop() => _step?.Kill();

    /// <summary>The steps under way end on time but paint no more: they would cover a plane's fresh fill.</summary>
    public void Overtake() => _wave++;
}

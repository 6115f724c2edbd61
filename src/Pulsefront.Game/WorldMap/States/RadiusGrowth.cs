namespace Pulsefront.Game.WorldMap.States;

/// <summary>Times the steps by which a state part's circle widens, and the rests that stand in for them.</summary>
internal sealed class RadiusGrowth
{
    private readonly StatePart _part;
    private readonly Action<float> _paint;
    private readonly Action _onStepDone;
    private Step? _step;
    private Alarm? _rest;
    private Action? _onRestEnd;
    private int _wave;

    public RadiusGrowth(StatePart part, Action<float> paint, Action onStepDone) =>
        (_part, _paint, _onStepDone) = (part, paint, onStepDone);

    /// <summary>Leaves a step that is under way running, so that it still calls back.</summary>
    public void Grow(float radius, float duration, Action? onComplete)
    {
        // A pulse's steps follow one another, so the one that has ended is set going again rather than made anew.
        if (_step is { Widening.IsActive: false } ended && ended.Widening.Duration == duration)
        {
            ended.Begin(radius, onComplete);
        }
        else
        {
            _step = new Step(this, radius, duration, onComplete);
        }
    }

    public void Rest(float duration, Action onComplete)
    {
        _onRestEnd = onComplete;
        (_rest ??= new Alarm(_part, () => _onRestEnd?.Invoke())).Set(duration);
    }

    public void Stop() => _step?.Widening.Kill();

    /// <summary>The steps under way end on time but paint no more: they would cover a plane's fresh fill.</summary>
    public void Overtake() => _wave++;

    /// <summary>One widening, from the radius at its first frame, with the callback of the pulse that asked for it.</summary>
    private sealed class Step
    {
        private readonly RadiusGrowth _growth;
        private Action? _onComplete;
        private int _wave;

        public Step(RadiusGrowth growth, float radius, float duration, Action? onComplete)
        {
            (_growth, _onComplete, _wave) = (growth, onComplete, growth._wave);
            var part = growth._part;
            Widening = Tween.To(() => part.CurrentRadius, PaintUnlessOvertaken, radius, duration)
                .Eased(Ease.OutCubic).TiedTo(part).OnComplete(Done);
        }

        public ValueTween<float> Widening { get; }

        public void Begin(float radius, Action? onComplete)
        {
            (_onComplete, _wave) = (onComplete, _growth._wave);
            Widening.ChangeEnd(radius);
        }

        private void PaintUnlessOvertaken(float radius)
        {
            if (_wave == _growth._wave)
            {
                _growth._paint(radius);
            }
        }

        private void Done()
        {
            _onComplete?.Invoke();
            _growth._onStepDone();
        }
    }
}

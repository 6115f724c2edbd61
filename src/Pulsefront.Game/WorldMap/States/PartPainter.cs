namespace Pulsefront.Game.WorldMap.States;

/// <summary>Paints a state part's infection around its dot, and measures it, with the tools on the part's node.</summary>
internal sealed class PartPainter
{
    private const float Hardness = 3;

    private readonly StatePart _part;
    private readonly PaintSettings _settings;
    private readonly PaintableModel _model;
    private readonly ColorCounter _counter;
    private readonly SphereBrush _brush;
    private readonly FillBrush _fillBrush;
    private Tween? _counterSwitch;

    public PartPainter(StatePart part, PaintSettings settings)
    {
        (_part, _settings) = (part, settings);
        _model = Tool<PaintableModel>();
        _counter = Tool<ColorCounter>();
        _brush = Tool<SphereBrush>();
        _fillBrush = Tool<FillBrush>();

        _model.Texture.Resolution = PaintTextureSettings.Instance.Resolution;
        _counter.Interval = settings.ColorCounterUpdateInterval;
        _counter.Threshold = part.UseDefaultInfectTreshold ? settings.DefaultInfectThreshold : _counter.Threshold;
        (_brush.Target, _brush.Color, _brush.Hardness) = (_model, settings.InfectionColor, Hardness);
    }

    public float Radius => _brush.Radius;
    public bool IsMeasuring => _counter.IsRunning;
    public float Share => _counter.ShareOf(_settings.InfectionColor);

    /// <summary>The counter goes on for a while after the painting has stopped, so that it sees the last of it.</summary>
    public void Enable(bool enable)
    {
        _model.IsEnabled = enable;
        Stop();
        if (enable || !IsMeasuring)
        {
            _counter.IsEnabled = enable;
            return;
        }

        var delay = _settings.ColorCounterUpdateInterval + _part.DisableColorCounterDelay;
        _counterSwitch = Tween.After(delay, () => _counter.IsEnabled = false).TiedTo(_part);
    }

    public void Paint(float radius)
    {
        (_model.IsEnabled, _brush.Radius) = (true, radius);
        _brush.Paint(_part.AttachedVirus.Node.Position);
    }

    public void UseLoadHardness(bool use) => _brush.Hardness = use ? _settings.PaintHardnessOnSaveLoad : Hardness;

    public void FillWithInfection() => FillFullArea(_settings.InfectionColor);

    /// <summary>Covers everything with the second colour, which the infection must then win back from nothing.</summary>
    public void BeginExtraInfection()
    {
        FillFullArea(_settings.ExtraInfectionFillColor);
        (_counter.Threshold, _brush.Radius) = (_settings.ExtraInfectThreshold, 0);
    }

    public void Stop() => _counterSwitch?.Kill();

    private void FillFullArea(Color fillColor)
    {
        (_model.IsEnabled, _fillBrush.Color) = (true, fillColor);
        _fillBrush.Paint(_model);
    }

    private T Tool<T>() where T : Component =>
        _part.Node.Get<T>() ?? throw new InvalidOperationException($"{_part} has no {typeof(T).Name} beside it.");
}

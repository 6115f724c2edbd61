namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>The game's progress bar: animates an image's fill over a range of values and reports where it stops.</summary>
public class ProgressbarModule
{
    private const float Tolerance = 0.000001f;

    private float _minValue;
    private float _maxValue;
    private Tween? _fill;

    public event Action? OnStopFill;
    public event Action? OnMaxFillComplete;
    public event Action? OnMinFillComplete;

    /// <summary>Each step of a fill, in the bar's own units. <see cref="Init"/> drops its subscribers.</summary>
    public event Action<float>? OnUpdate;

    public required Image Image { get; init; }
    public bool IsNeedColorize { get; init; }
    public Gradient? Gradient { get; init; }

    /// <summary>The fill last applied, from 0 to 1.</summary>
    public float CurrentLocalValue { get; private set; }

    public float CurrentValue => DeCalculate(CurrentLocalValue);

    public void Init(float startValue, float minValue, float maxValue)
    {
        StopFill();
        (_minValue, _maxValue) = (minValue, maxValue);
        OnUpdate = null;
        Apply(Calculate(startValue));
    }

    /// <param name="isSpeedBased">Reads the duration as whole bars a second.</param>
    public void SetValue(
        float value, float duration, Ease ease = default, bool isSpeedBased = false,
        Action? onMaxFill = null, Action? onEndFill = null) =>
        PrintValue(Calculate(value), duration, ease, isSpeedBased, onMaxFill, onEndFill);

    public void AddValue(float value, float duration, Ease ease = default, Action? onEndFill = null) =>
        SetValue(CurrentValue + value, duration, ease, onEndFill: onEndFill);

    public void SetColor(float value)
    {
        if (IsNeedColorize && Gradient is not null)
        {
            Image.Color = Gradient.Evaluate(value);
        }
    }

    public void StopFill() => _fill?.Kill();

    protected virtual float Calculate(float value) => Mathf.InverseLerp(_minValue, _maxValue, value);

    protected virtual float DeCalculate(float value) => _minValue + (_maxValue - _minValue) * value;

    protected virtual void PrintValue(
        float value, float duration, Ease ease, bool isSpeedBased, Action? onMaxFill, Action? onEndFill)
    {
        StopFill();
        _fill = Tween.To(() => Image.Fill, Apply, value, duration).Eased(ease).SpeedBased(isSpeedBased).TiedTo(Image)
            .OnComplete(() => EndFill(onMaxFill, onEndFill));
    }

    private void Apply(float fill)
    {
        Image.Fill = fill;
        SetColor(fill);
        OnUpdate?.Invoke(DeCalculate(fill));
        CurrentLocalValue = fill;
    }

    // The ends are judged on the fill: in a wide range's own units, rounding alone exceeds the tolerance.
    private void EndFill(Action? onMaxFill, Action? onEndFill)
    {
        OnStopFill?.Invoke();
        onEndFill?.Invoke();
        if (CurrentLocalValue >= 1 - Tolerance)
        {
            OnMaxFillComplete?.Invoke();
            onMaxFill?.Invoke();
        }
        if (CurrentLocalValue <= Tolerance)
        {
            OnMinFillComplete?.Invoke();
        }
    }
}

namespace Pulsefront.Engine.Ui;

/// <summary>A value picked along its node's width. It reports the press before the value moves.</summary>
public sealed class Slider : Control
{
    /// <summary>How far a press on the handle may wander and still be a tap.</summary>
    private const float Tremor = 10;

    private Vector2? _restingAt;
    private Vector2 _grip;

    public event Action<float>? ValueChanged;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>A child that travels from end to end.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, Min, Max);
            if (clamped != field)
            {
                field = clamped;
                PlaceHandle();
                ValueChanged?.Invoke(clamped);
            }
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Share => Mathf.InverseLerp(Min, Max, Value);

    protected internal override bool KeepsDrags => true;

    protected internal override bool TakesClicks => true;

    protected override void Enabled() => PlaceHandle();

    protected internal override void PointerDown(Vector2 screenPoint)
    {
        base.PointerDown(screenPoint);
        if (Handle?.ScreenBounds.Contains(screenPoint) == true)
        {
            (_restingAt, _grip) = (screenPoint, screenPoint - Handle.ScreenPosition);
        }
        else
        {
            (_restingAt, _grip) = (null, default);
            MoveTo(screenPoint);
        }
    }

    protected internal override void PointerMoved(Vector2 from, Vector2 to)
    {
        if (_restingAt is not { } rest || Vector2.Distance(rest, to) > Tremor)
        {
            _restingAt = null;
            MoveTo(to - _grip);
        }
        base.PointerMoved(from, to);
    }

    private void MoveTo(Vector2 screenPoint)
    {
        var share = Mathf.InverseLerp(Node.Bounds.Min.X, Node.Bounds.Max.X, Node.FromScreen(screenPoint).X);
        Value = float.IsNaN(share) ? Value : Mathf.Lerp(Min, Max, share);
    }

    private void PlaceHandle() => Handle?.Anchor = new Vector2(Share, 0.5f);
}

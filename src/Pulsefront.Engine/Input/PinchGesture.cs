namespace Pulsefront.Engine.Input;

/// <summary>Turns two fingers, or the wheel spread over a few frames, into one pinch.</summary>
internal sealed class PinchGesture
{
    private const float PixelsPerNotch = 120;
    private const float WheelRate = 18;

    private float? _lastDistance;
    private float _wheelLeft;

    public bool IsActive { get; private set; }
    public float Spread { get; private set; }

    /// <summary>Midway between the fingers; the wheel has none of its own.</summary>
    public Vector2? Centre { get; private set; }

    public void Update(IReadOnlyList<Touch> touches, float wheelNotches, float seconds)
    {
        if (touches.Count >= 2)
        {
            var distance = Vector2.Distance(touches[0].Position, touches[1].Position);
            Centre = (touches[0].Position + touches[1].Position) / 2;
            (IsActive, Spread, _lastDistance, _wheelLeft) = (true, distance - (_lastDistance ?? distance), distance, 0);
            return;
        }
        (_lastDistance, Centre) = (null, null);
        _wheelLeft += wheelNotches * PixelsPerNotch;
        Spread = MathF.Abs(_wheelLeft) < 2 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelRate * seconds));
        _wheelLeft -= Spread;
        IsActive = Spread != 0;
    }
}

/*
 * Blends a struct value from the one that Begin reads to a given end and hands each result to a
 * setter. Show relies on the start, and for a speed-based tween on the duration, that Begin
 * stored.
 */
namespace Pulsefront.Engine.Tweening;

/// <summary>Takes one value from where it is to an end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, float> _distance;
    /// <summary>
    /// Kept apart from Duration, which Begin overwrites when this is a speed.
    /// </summary>
    private readonly float _durationOrSpeed;
    private T? _start;
    private T _end;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend, Func<T, T, float> distance)
        : base(duration)
    {
        (_get, _set, _end, _durationOrSpeed, _blend, _distance) = (get, set, end, duration, blend, distance);
    }

    /// <summary>Starts again from the current value, with its full duration, towards a new end.</summary>
    public void ChangeEnd(T end)
    {
        _end = end;
        ReadStartAgain();
    }

    private protected override void Begin()
    {
        _start = _get();
        if (IsSpeedBased)
        {
            // A distance of 10 at speed 5 lasts 2 seconds; at a speed of zero or less the duration
            // is infinite.
            Duration = _durationOrSpeed > 0 ? _distance(_start.Value, _end) / _durationOrSpeed : float.PositiveInfinity;
        }
    }

    private protected override void Show(float time, bool isAtEnd, bool isBackwards)
    {
        var start = _start.GetValueOrDefault();
        var share = time / Duration;
        // At either end the exact bound is set, past blend and ease, so no rounding remains.
        // Backwards, a share of 0.25 is eased as 0.75.
        _set(isAtEnd ? (isBackwards ? start : _end) : _blend(start, _end, Ease.At(isBackwards ? 1 - share : share)));
    }
}

using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Audio;

/// <summary>Turns the mix down while it is loud and rounds off what still gets through, so that it never clips.</summary>
internal sealed class Limiter
{
    // At most 0.86, 1.3 decibels below full scale, so that no peak between samples reaches it either.
    private const float Threshold = 0.78f;
    private const float Headroom = 0.08f;
    private const float Attack = 1 / (0.001f * AudioMixer.SampleRate);
    private const float Release = 1 / (0.2f * AudioMixer.SampleRate);

    // Below a tenth of a decibel of reduction the limiter counts as resting.
    private const float Resting = Threshold * 1.0116f;

    private float _level = Threshold;

    /// <summary>How often it began to turn the mix down, and for how many frames in all it did.</summary>
    public (int Times, long Frames) Engaged { get; private set; }

    /// <summary>Whether it has let go entirely, so that a silent block would pass through it unchanged.</summary>
    public bool IsAtRest => _level == Threshold;

    public void Process(Span<Vector2> block)
    {
        if (IsSteadyFor(block))
        {
            // Its level is where its release no longer moves it, a few thousandths of a decibel above the threshold,
            // and no frame reaches it: it takes the rest of the way, and the block passes as it is.
            _level = Threshold;
            return;
        }
        foreach (ref var frame in block)
        {
            var peak = Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            var wasResting = _level < Resting;
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            if (_level >= Resting)
            {
                Engaged = (Engaged.Times + (wasResting ? 1 : 0), Engaged.Frames + 1);
            }
            frame *= Threshold / _level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private bool IsSteadyFor(Span<Vector2> block) =>
        _level < Resting && _level + (Threshold - _level) * Release == _level && Peak(MemoryMarshal.Cast<Vector2, float>(block)) <= Threshold;

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var (peaks, i) = (Vector<float>.Zero, 0);
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            peaks = Vector.Max(peaks, Vector.Abs(new Vector<float>(samples[i..])));
        }
        var peak = 0f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
        {
            peak = Math.Max(peak, peaks[lane]);
        }
        for (; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        return peak;
    }

    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}

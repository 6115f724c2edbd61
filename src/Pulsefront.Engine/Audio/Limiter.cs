namespace Pulsefront.Engine.Audio;

/// <summary>Turns the mix down while it is loud and rounds off what still gets through, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.7f;
    private const float Headroom = 0.28f;
    private const float Attack = 1 / (0.001f * AudioMixer.SampleRate);
    private const float Release = 1 / (0.2f * AudioMixer.SampleRate);

    private float _level = Threshold;

    public void Process(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            frame *= Threshold / _level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}

namespace Pulsefront.Engine.Audio;

/// <summary>
/// A clip's rendered frames as 16-bit samples scaled to its loudest one: half the memory of float frames, which matters for
/// loops a minute or two long that are kept for as long as the game runs.
/// </summary>
public sealed class ClipFrames
{
    private readonly short[] _samples;
    private readonly float _unit;

    public ClipFrames(ReadOnlySpan<Vector2> frames)
    {
        var peak = 0f;
        foreach (var frame in frames)
        {
            peak = MathF.Max(peak, MathF.Max(LevelOf(frame.X), LevelOf(frame.Y)));
        }
        _unit = peak > 0 ? peak / short.MaxValue : 1;
        _samples = new short[frames.Length * AudioMixer.Channels];
        for (var i = 0; i < frames.Length; i++)
        {
            _samples[2 * i] = ToSample(frames[i].X);
            _samples[2 * i + 1] = ToSample(frames[i].Y);
        }
    }

    public int Length => _samples.Length / AudioMixer.Channels;

    /// <summary>The frame (left, right) at an index.</summary>
    public Vector2 this[int index] => new Vector2(_samples[2 * index], _samples[2 * index + 1]) * _unit;

    public Vector2[] ToArray()
    {
        var frames = new Vector2[Length];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = this[i];
        }
        return frames;
    }

    // A sample that is not a number becomes silence rather than noise, and leaves the others their precision.
    private static float LevelOf(float value) => float.IsFinite(value) ? MathF.Abs(value) : 0;

    private short ToSample(float value) =>
        float.IsFinite(value) ? (short)Math.Clamp(MathF.Round(value / _unit), -short.MaxValue, short.MaxValue) : (short)0;
}

namespace Pulsefront.Engine.Audio;

/// <summary>The reading of a voice whose gain rests at its target, as it does most of the time: straight from the samples.</summary>
internal sealed partial class VoiceReader
{
    // These do what the frame-by-frame loops do, to the same arithmetic, at a gain that has reached its target and while
    // the four frames round the position lie in one stretch of the clip's samples: they read those straight, and keep the
    // window in locals. Each leaves the window as it stood, for those loops to go on from, and adds 0 where it cannot begin.

    private static void AddSamples(Span<Vector2> block, ReadOnlySpan<short> samples, float unit, Vector2 balance, float gain)
    {
        samples = samples[..(block.Length * AudioMixer.Channels)];
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += new Vector2(samples[2 * i], samples[2 * i + 1]) * unit * balance * gain;
        }
    }

    private int AddHalvesOfStretch(Span<Vector2> block, ClipFrames.Reader frames, ref int half, Vector2 balance, float gain)
    {
        var index = half >> 1;
        var samples = frames.StretchOf(index, out var start);
        var last = start + samples.Length / AudioMixer.Channels - 3;
        if (index - 1 < start || index > last)
        {
            return 0;
        }

        var unit = frames.Unit;
        var (a, b, c, d) = (FrameOf(samples, index - 1 - start, unit), FrameOf(samples, index - start, unit),
            FrameOf(samples, index + 1 - start, unit), FrameOf(samples, index + 2 - start, unit));
        var (first, second, third) = Terms(a, b, c, d);
        var added = 0;
        while (true)
        {
            if ((half & 1) == 0)
            {
                block[added++] += b * balance * gain;
                half++;
            }
            if (added == block.Length)
            {
                break;
            }
            block[added++] += Halfway(b, first, second, third) * balance * gain;
            half++;
            if (added == block.Length || index == last)
            {
                break;
            }
            index++;
            (a, b, c, d) = (b, c, d, FrameOf(samples, index + 2 - start, unit));
            (first, second, third) = Terms(a, b, c, d);
        }
        (_a, _b, _c, _d, _first, _second, _third, _windowAt) = (a, b, c, d, first, second, third, index);
        return added;
    }

    private int AddAlongStretch(Span<Vector2> block, ClipFrames.Reader frames, ref double position, double step, Vector2 balance, float gain)
    {
        var index = (int)position;
        var samples = frames.StretchOf(index, out var start);
        var (last, length, loop, unit) = (start + samples.Length / AudioMixer.Channels - 3, frames.Length, voice.Loop, frames.Unit);
        if (index - 1 < start || index > last)
        {
            return 0;
        }

        var at = index;
        var (a, b, c, d) = (FrameOf(samples, at - 1 - start, unit), FrameOf(samples, at - start, unit),
            FrameOf(samples, at + 1 - start, unit), FrameOf(samples, at + 2 - start, unit));
        var (first, second, third) = Terms(a, b, c, d);
        var added = 0;
        while (true)
        {
            var t = (float)(position - index);
            block[added++] += (b + 0.5f * t * (first + t * (second + t * third))) * balance * gain;
            position += step;
            if (loop && position >= length)
            {
                position %= length;
            }
            index = (int)position;
            if (added == block.Length || index - 1 < start || index > last)
            {
                break;
            }
            if (index != at)
            {
                (a, b, c, d) = (index - at) switch
                {
                    1 => (b, c, d, FrameOf(samples, index + 2 - start, unit)),
                    2 => (c, d, FrameOf(samples, index + 1 - start, unit), FrameOf(samples, index + 2 - start, unit)),
                    _ => (FrameOf(samples, index - 1 - start, unit), FrameOf(samples, index - start, unit),
                        FrameOf(samples, index + 1 - start, unit), FrameOf(samples, index + 2 - start, unit)),
                };
                at = index;
                (first, second, third) = Terms(a, b, c, d);
            }
        }
        (_a, _b, _c, _d, _first, _second, _third, _windowAt) = (a, b, c, d, first, second, third, at);
        return added;
    }

    private static Vector2 FrameOf(ReadOnlySpan<short> samples, int index, float unit) =>
        new Vector2(samples[2 * index], samples[2 * index + 1]) * unit;
}

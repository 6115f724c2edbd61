namespace Pulsefront.Engine.Tests.Audio;

public sealed class VoiceReaderTests
{
    private static readonly AudioGroup Fading = new("Fading") { Crossfade = 0.05f };

    // A reader takes shorter paths where it can: at the mixer's rate, at half of it, and at a gain that rests at its target.
    // Each must give, to the bit, what the curve through the clip's frames gives one frame of the mix at a time. The volumes
    // change on the way, so that the gain glides and rests by turns; the blocks' odd lengths end between a frame's halves,
    // and a loop of a packed clip crosses its blocks' ends and its own.
    [Theory]
    [InlineData("a packed loop at half the mixer's rate", AudioMixer.SampleRate / 2, ClipFrames.PackedFrames + 1_000, 1, true, 0.3f)]
    [InlineData("a packed loop at the mixer's rate", AudioMixer.SampleRate / 2, ClipFrames.PackedFrames + 1_000, 2, true, 0.4f)]
    [InlineData("a packed loop, pitched", AudioMixer.SampleRate / 2, ClipFrames.PackedFrames + 1_000, 1.37f, true, -0.6f)]
    [InlineData("a sound at the mixer's rate", AudioMixer.SampleRate, 3_000, 1, false, 0)]
    [InlineData("a sound at the mixer's rate, looped", AudioMixer.SampleRate, 3_001, 1, true, 1)]
    [InlineData("a sound, pitched down", AudioMixer.SampleRate, 5_000, 0.83f, false, 0.2f)]
    [InlineData("a sound, pitched up and looped", AudioMixer.SampleRate, 2_000, 2.9f, true, 0.7f)]
    [InlineData("a sound at half the mixer's rate", AudioMixer.SampleRate / 2, 4_000, 1, false, -0.45f)]
    public async Task EveryPathGivesWhatTheCurveGivesFrameByFrame(
        string name, int sampleRate, int frames, float pitch, bool loop, float pan)
    {
        var clip = new AudioClip(name, (float)frames / sampleRate, Wobble, sampleRate);
        var reader = new ClipFrames.Reader(await clip.RenderAsync());
        var voice = new AudioVoice(clip) { Group = Fading, Loop = loop, Pitch = pitch, Pan = pan, Volume = 0.8f };
        var expected = new Expected(voice, reader);
        var reading = new VoiceReader(voice);

        var played = (double)frames * AudioMixer.SampleRate / sampleRate / pitch;
        var (heard, wanted, length) = (new List<Vector2>(), new List<Vector2>(), 0);
        foreach (var (count, volume) in Blocks(loop ? 2.3 * played : played))
        {
            voice.Volume = volume;
            var block = new Vector2[count];
            reading.AddTo(block);
            heard.AddRange(block);
            wanted.AddRange(expected.Next(count));
            length += count;
        }

        Assert.True(length > (loop ? 2 : 1) * played);
        Assert.Equal(wanted.Count, heard.Count);
        var differing = Enumerable.Range(0, heard.Count).FirstOrDefault(i => heard[i] != wanted[i], -1);
        Assert.True(differing < 0, $"frame {differing}: {(differing < 0 ? "" : $"{heard[differing]} for {wanted[differing]}")}");
        Assert.Equal(!loop, reading.IsFinished);
    }

    // Blocks as a device asks for them, some of odd lengths, and the volume for each: resting, then gliding to another.
    private static IEnumerable<(int Count, float Volume)> Blocks(double frames)
    {
        int[] counts = [256, 1, 37, 256, 1_000, 4_099, 255];
        float[] volumes = [0.8f, 0.8f, 0.8f, 0.3f, 0.3f, 1, 1, 1, 0.55f];
        for (var (i, done) = (0, 0); done < frames + 3_000; i++)
        {
            yield return (counts[i % counts.Length], volumes[i / 3 % volumes.Length]);
            done += counts[i % counts.Length];
        }
    }

    private static void Wobble(Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = new Vector2(0.5f * MathF.Sin(i * 0.071f) * (1 + i % 5) / 5, 0.3f * MathF.Cos(i * 0.013f) + 0.1f * MathF.Sin(i * 1.3f));
        }
    }

    /// <summary>The plain reading: for every frame of the mix, the gain's step, the four frames round the position and the curve.</summary>
    private sealed class Expected(AudioVoice voice, ClipFrames.Reader frames)
    {
        private readonly double _step = (double)voice.Pitch * voice.Clip.SampleRate / AudioMixer.SampleRate;
        private readonly float _glide = 1 / (voice.Group.Crossfade * AudioMixer.SampleRate);
        private double _position;
        private float _gain;

        public IEnumerable<Vector2> Next(int count)
        {
            var balance = Vector2.Min(Vector2.One, new Vector2(1 - voice.Pan, 1 + voice.Pan));
            for (var i = 0; i < count; i++)
            {
                if (_position >= frames.Length)
                {
                    yield return Vector2.Zero;
                    continue;
                }
                _gain += Math.Clamp(voice.Volume - _gain, -_glide, _glide);
                var index = (int)_position;
                var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
                var (first, second, third) = (c - a, 2 * a - 5 * b + 4 * c - d, 3 * (b - c) + d - a);
                var t = (float)(_position - index);
                yield return Vector2.Zero + (b + 0.5f * t * (first + t * (second + t * third))) * balance * _gain;
                _position += _step;
                if (voice.Loop && _position >= frames.Length)
                {
                    _position %= frames.Length;
                }
            }
        }

        private Vector2 At(int index) =>
            (uint)index < frames.Length ? frames[index] : voice.Loop ? frames[(index + frames.Length) % frames.Length] : default;
    }
}

/*
 * Checks that ClipFrames, which keeps a clip's frames scaled to their loudest sample in sixteen
 * bits, gives them back as they should be. Short arrays test the scale and odd values, while
 * arrays of at least PackedFrames frames, made from Signals, test the packed form, read whole, in
 * scattered order and for its size.
 */
namespace Pulsefront.Engine.Tests.Audio;

public sealed class ClipFramesTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    [InlineData(1e-4f)]
    public void FramesComeBackWithinAStepOfSixteenBitsOfTheLoudest(float peak)
    {
        // The second channel is the quieter one, so the peak comes from the first.
        var frames = Enumerable.Range(0, 1000)
            .Select(i => peak * new Vector2(MathF.Sin(i * 0.05f), 0.3f * MathF.Cos(i * 0.11f)))
            .ToArray();

        var kept = new ClipFrames(frames);

        Assert.Equal(frames.Length, kept.Length);
        var worst = frames.Zip(kept.ToArray(), (a, b) => MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y))).Max();
        // The step shrinks with the peak, so a clip as quiet as 0.0001 keeps as much detail as a
        // loud one.
        Assert.InRange(worst, 0, peak / short.MaxValue);
    }

    [Fact]
    public void SilenceAndSamplesThatAreNotNumbersKeepTheRestIntact()
    {
        Assert.Equal([Vector2.Zero, Vector2.Zero], new ClipFrames([Vector2.Zero, Vector2.Zero]).ToArray());

        // NaN and infinity must come back as 0 and must not count as the loudest sample, which
        // would spoil the scale for the others.
        var kept = new ClipFrames([new(float.NaN, 0.25f), new(-0.5f, float.PositiveInfinity)]);

        Assert.Equal(new Vector2(0, 0.25f), kept[0], new Vector2Comparer(1e-4f));
        Assert.Equal(new Vector2(-0.5f, 0), kept[1], new Vector2Comparer(1e-4f));
    }

    // Enough blocks to be packed and a short last one, in signals that each test a part of the packing.
    private static readonly Dictionary<string, Func<int, Vector2>> Signals = new()
    {
        ["a chord, slowly changing"] = i => new(MathF.Sin(i * 0.031f) + 0.5f * MathF.Sin(i * 0.173f), 0.7f * MathF.Cos(i * 0.057f)),
        ["noise"] = i => new(Hash(i), Hash(i + 7_919)),
        ["the loudest jumps, from one end to the other"] = i => i % 2 == 0 ? new(1, -1) : new(-1, 1),
        ["silence, then a click"] = i => i == 9_000 ? new(1, -0.25f) : Vector2.Zero,
    };

    public static TheoryData<string> SignalNames => [.. Signals.Keys];

    [Theory]
    [MemberData(nameof(SignalNames))]
    public void EverySampleComesBackAsItsSixteenBitsInAnyOrderOfReading(string name)
    {
        var frames = Enumerable.Range(0, ClipFrames.PackedFrames + 1_234).Select(Signals[name]).ToArray();
        // One step of the sixteen bits: the loudest sample of either channel becomes 32,767 steps.
        var unit = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))) / short.MaxValue;

        var kept = new ClipFrames(frames);

        var expected = frames.Select(frame => new Vector2(MathF.Round(frame.X / unit), MathF.Round(frame.Y / unit)) * unit).ToArray();
        Assert.Equal(expected, kept.ToArray());
        var reader = new ClipFrames.Reader(kept);
        // Strides of 7,001 frames, wrapped round the end, make the one reader jump back and forth
        // instead of reading on in order.
        var shuffled = Enumerable.Range(0, 2_000).Select(i => i * 7_001 % frames.Length);
        Assert.All(shuffled, i => Assert.Equal(expected[i], reader[i]));
        Assert.Throws<ArgumentOutOfRangeException>(() => reader[frames.Length]);
    }

    [Fact]
    public void MusicTakesFarLessThanItsSixteenBitFrames()
    {
        // A little noise is added because a pure chord would be easier to pack than real music.
        var frames = Enumerable.Range(0, ClipFrames.PackedFrames).Select(Signals["a chord, slowly changing"])
            .Select((frame, i) => frame + 0.002f * new Vector2(Hash(i), Hash(-i)))
            .ToArray();

        // Unpacked, a frame takes two shorts, 4 bytes; the bound allows 2.4.
        Assert.InRange(new ClipFrames(frames).Bytes, 0, frames.Length * sizeof(short) * 2 * 0.6);
    }

    /// <summary>
    /// Repeatable noise from -1 to 1: the product is a long, of which the cast keeps the low 32
    /// bits, then scaled. Hash(0) is -1.
    /// </summary>
    private static float Hash(int i) => (uint)(i * 2_654_435_761u) / (float)uint.MaxValue * 2 - 1;

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code, which only a
        /// constant ensures.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}

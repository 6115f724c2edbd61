namespace Pulsefront.Engine.Tests.Audio;

public sealed class ClipFramesTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    [InlineData(1e-4f)]
    public void FramesComeBackWithinAStepOfSixteenBitsOfTheLoudest(float peak)
    {
        var frames = Enumerable.Range(0, 1000)
            .Select(i => peak * new Vector2(MathF.Sin(i * 0.05f), 0.3f * MathF.Cos(i * 0.11f)))
            .ToArray();

        var kept = new ClipFrames(frames);

        Assert.Equal(frames.Length, kept.Length);
        var worst = frames.Zip(kept.ToArray(), (a, b) => MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y))).Max();
        Assert.InRange(worst, 0, peak / short.MaxValue);
    }

    [Fact]
    public void SilenceAndSamplesThatAreNotNumbersKeepTheRestIntact()
    {
        Assert.Equal([Vector2.Zero, Vector2.Zero], new ClipFrames([Vector2.Zero, Vector2.Zero]).ToArray());

        var kept = new ClipFrames([new(float.NaN, 0.25f), new(-0.5f, float.PositiveInfinity)]);

        Assert.Equal(new Vector2(0, 0.25f), kept[0], new Vector2Comparer(1e-4f));
        Assert.Equal(new Vector2(-0.5f, 0), kept[1], new Vector2Comparer(1e-4f));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}

namespace Pulsefront.Engine.Tests.Audio;

public sealed class GroupBusTests
{
    // Its release, 0.3 s, in a frame.
    private const double Release = 1 / (0.3 * AudioMixer.SampleRate);

    // A quiet group's level falls over a whole block at once; it must fall as it would frame by frame, in blocks of any
    // length, and end at nothing rather than in the range where floats are slow. Both ways round off differently, by a
    // little more with each block, so the bound is loose; a block's fall taken a frame too long or short leaves it far.
    [Fact]
    public void AQuietGroupsLevelFallsFrameByFrameAndEndsAtNothing()
    {
        var bus = new GroupBus(new AudioGroup("Sounds"), new AudioMixer()) { IsKey = true };
        var output = new Vector2[Mixdown.BlockFrames];
        bus.Mix([.. Enumerable.Repeat(new Vector2(0.5f, -0.4f), Mixdown.BlockFrames)], output, key: null);
        bus.Mix(new Vector2[Mixdown.BlockFrames], output, key: null);
        var (level, fell) = ((double)bus.Levels[^1], 0);

        int[] lengths = [Mixdown.BlockFrames, 100, 1, Mixdown.BlockFrames, 37];
        for (var block = 0; fell < 12 * AudioMixer.SampleRate; block++)
        {
            var frames = lengths[block % lengths.Length];
            bus.Mix(new Vector2[frames], output.AsSpan(0, frames), key: null);
            for (var i = 0; i < frames && level > 1e-12; i++)
            {
                level -= level * Release;
                Assert.Equal(level, bus.Levels[i], level * 1e-3);
            }
            fell += frames;
        }

        Assert.All(bus.Levels, level => Assert.Equal(0, level));
        Assert.Equal(0, bus.Peak);
    }
}

/*
 * Renders each clip of the sound table and measures its frames for loudness, offset and clicks,
 * and checks the pitch steps of a rising sound.
 */
using Pulsefront.Content.Services.Audio;
using Pulsefront.Content.Services.Audio.Synthesis;

namespace Pulsefront.Game.Tests.Services.Audio;

public sealed class SoundTableTests
{
    public static TheoryData<string> Names => [.. Sounds.Table.Audios.Select(audio => audio.AudioName)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task EveryClipIsSoftCentredAndFreeOfClicks(string name)
    {
        foreach (var entry in Sounds.Table.GetAudioByName(name)!.Audios)
        {
            var frames = (await entry.AudioClip.RenderAsync()).ToArray();

            Assert.InRange(frames.Max(Level), 0.1f, 0.7f);
            // The mean of the frames must be near zero, or the wave would sit off centre.
            Assert.InRange(Level(frames.Aggregate(Vector2.Add) / frames.Length), 0, 0.001f);
            if (entry.Settings.Loop)
            {
                // The seam bends the wave no more sharply than its own notes do nearby.
                Vector2[] around = [.. frames[^500..], .. frames[..500]];
                var bends = Enumerable.Range(1, 998).Select(i => Level(around[i - 1] - 2 * around[i] + around[i + 1])).ToList();
                // The seam lies between frames 499 and 500 of around; bends[498] and bends[499]
                // are centred on these two, as bends starts at frame 1.
                Assert.InRange(bends[498..500].Max(), 0, bends[..498].Concat(bends[500..]).Max());
            }
            else
            {
                Assert.InRange(Math.Max(Level(frames[0]), Level(frames[^1])), 0, 0.0005f);
                Assert.InRange(entry.AudioClip.Length, 0.03f, 2.5f);
            }
        }
    }

    [Fact]
    public void ARisingSoundClimbsThePentatonicScaleAndStaysAtTheOctave()
    {
        // Copied because each read of Value climbs a step, which would move the shared table on.
        var pitch = Sounds.Upgrade.Audios[0].Settings.Pitch with { };

        var heard = Enumerable.Range(0, 7).Select(_ => Scale.Hertz("C4") * pitch.Value);

        Assert.Equal("C4 D4 E4 G4 A4 C5 C5".Split(' ').Select(Scale.Hertz), heard, (a, b) => Math.Abs(a - b) < 0.01f);
    }

    private static float Level(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
}

/*
 * Drives an AudioMixer from both of its sides: Advance moves the game's time on, and Read takes
 * samples as a sound device would. Tests that need a device first call AttachDevice, which does
 * one short step of each; from there Listen reads on, and the peaks, jumps or single samples of
 * what it returns are checked. Tone renders the sine most of them play, at a peak of 0.5, so an
 * expected level is 0.5 times the gains in force. The order and lengths of the Listen and Advance
 * calls are the clock of each test, so changing one shifts all that follows.
 */
namespace Pulsefront.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// The group's own name is the parameter for its level in decibels, and "Cutoff" the one for
    /// its filter in hertz.
    /// </summary>
    private static readonly AudioGroup Music = new("Music") { FilterParameter = "Cutoff" };

    private readonly AudioMixer _mixer = new();

    [Fact]
    public void WithoutADeviceVoicesEndOnTimeAndNothingIsRendered()
    {
        var rendered = false;
        var clip = new AudioClip("beep", 1, _ => rendered = true);
        // At pitch 1 the clip lasts 1 s and at pitch 2 only 0.5 s, so the first step to 0.6 s ends
        // the high voice and the second, to 1.2 s, the plain one. The loop outlasts both.
        var plain = _mixer.Play(new(clip));
        var high = _mixer.Play(new(clip) { Pitch = 2 });
        var loop = _mixer.Play(new(clip) { Loop = true });

        _mixer.Advance(0.6f);
        Assert.Equal([plain, loop], _mixer.Playing);
        _mixer.Advance(0.6f);
        Assert.Equal([loop], _mixer.Playing);
        Assert.False(high.IsPlaying);
        Assert.False(rendered);
    }

    /// <summary>
    /// The tone peaks at 0.5: -6.02 dB halves that to 0.25, while -80 dB must give practically
    /// nothing, far less than the 0.00005 that plain arithmetic would leave. A cutoff of 100 Hz
    /// lies a decade below the 1000 Hz tone, and a name that no playing group uses changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Music", 0, 0.49f, 0.51f)]
    [InlineData("Music", -6.02f, 0.24f, 0.26f)]
    [InlineData("Music", -80, 0, 1e-6f)]
    [InlineData("Cutoff", 100, 0.001f, 0.01f)]
    [InlineData("Other", -80, 0.49f, 0.51f)]
    public async Task ParametersShapeALoopThatBeganBeforeTheDevice(string name, float value, float least, float most)
    {
        _mixer.Play(new(await Tone(1000)) { Group = Music, Loop = true });
        AttachDevice();

        _mixer.SetFloat(name, value);
        // Lets the change ease in fully, so that the peak measured next is the settled one.
        Listen(1);

        Assert.InRange(Listen(0.1f).Max(Math.Abs), least, most);
    }

    [Fact]
    public async Task PitchScalesTheFrequencyAndNeitherTheSeamNorStoppingClicks()
    {
        AttachDevice();
        var voice = _mixer.Play(new(await Tone(100)) { Pitch = 1.5f, Loop = true });

        // At 150 Hz this is 150.3 cycles, so the voice is stopped near a crest, where cutting it
        // off at once would make a large jump. The odd 0.3 is also why the count of rising zero
        // crossings may be 149 to 151.
        var heard = Listen(1.002f);
        voice.Stop();
        float[] all = [.. heard, .. Listen(0.1f)];

        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 149, 151);
        // The bound is just above the steepest step of the sine itself, 0.5 × τ × 150 /
        // SampleRate, so a jump at the loop's seam or at the stop would exceed it.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.011f);
        Assert.Equal(0, all[^1], 6);
    }

    // A steady group only scales its voices; when its parameters change, it eases on from where it stood, without a jump.
    [Theory]
    [InlineData(100)]
    [InlineData(10)]
    public async Task MufflingAndTurningDownASteadyLoopDoNotClick(float muffling)
    {
        // The cutoff falls with the square of the value: 100 gives 700 Hz, below the 1000 Hz tone,
        // and 10 gives 70,000 Hz, far above it.
        var music = new AudioGroup("Music") { FilterParameter = "Muffling", CutoffOf = value => 7_000_000 / (value * value) };
        _mixer.Play(new(await Tone(1000)) { Group = music, Loop = true });
        AttachDevice();
        var steady = Listen(2);

        _mixer.SetFloat("Muffling", muffling);
        _mixer.SetFloat("Music", -20);
        // The last samples from before the change are put in front, so that a jump at the very
        // moment of the change counts too.
        float[] all = [.. steady[^100..], .. Listen(0.5f)];

        Assert.InRange(steady.Max(Math.Abs), 0.49f, 0.51f);
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.07f);
        // At -20 dB the peak of 0.5 becomes 0.05. The cutoff of 700 Hz must take it lower still,
        // hence the tighter bound for 100.
        Assert.InRange(all[^4800..].Max(Math.Abs), 0.001f, muffling == 100 ? 0.03f : 0.051f);
    }

    // A group turned all the way down is not mixed, yet its voices move on in time, and come back where they would be.
    [Theory]
    [InlineData(1)]
    [InlineData(0.75f)]
    public async Task AGroupTurnedDownAndUpAgainGoesOnInTime(float pitch)
    {
        // The ramp's value tells the position in the clip, so two mixers that give equal samples
        // stand at the same place in the loop.
        var ramp = new AudioClip("ramp", 0.5f, frames =>
        {
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = new Vector2(0.5f * i / frames.Length);
            }
        });
        await ramp.RenderAsync();
        // The second mixer plays the same loop and is never turned down. Each step below must be
        // made on both for the same length, or they would differ for that reason alone.
        var steady = new AudioMixer();
        foreach (var mixer in new[] { _mixer, steady })
        {
            mixer.Play(new(ramp) { Group = Music, Loop = true, Pitch = pitch });
        }
        AttachDevice();
        Listen(steady, 0.01f);
        steady.Advance(0.01f);

        _mixer.SetFloat("Music", -80);
        Listen(1.3f);
        Listen(steady, 1.3f);
        // Read after 1.3 s, when the fade is over, so that exact silence can be asked for.
        var down = Listen(0.5f);
        Listen(steady, 0.5f);
        _mixer.SetFloat("Music", 0);
        Listen(0.3f);
        Listen(steady, 0.3f);

        Assert.Equal(0, down.Max(Math.Abs));
        Assert.Equal(Listen(steady, 0.2f), Listen(0.2f), (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    // A device may sleep while nothing can be heard: voices that fade out, and the limiter, are given time to end first.
    [Fact]
    public async Task TheMixerSaysWhenNothingCanBeHeardAndAtOnceWhenSomethingCan()
    {
        List<bool> told = [];
        _mixer.SoundingChanged += told.Add;
        var tone = await Tone(1000);
        _mixer.Play(new(tone) { Group = Music, Loop = true });
        // This voice is in no silenced group, but its own volume of 0 must keep it from counting
        // as heard.
        _mixer.Play(new(tone) { Loop = true, Volume = 0 });

        _mixer.SetFloat("Music", -80);
        _mixer.Advance(1);
        _mixer.Advance(0.9f);
        // Taken after 1.9 s of silence, and again after 2.1 s, so the wait before the mixer
        // reports silence must end between the two.
        var isSoundingJustBefore = _mixer.IsSounding;
        _mixer.Advance(0.2f);
        var isSoundingAfter = _mixer.IsSounding;
        _mixer.Play(new(tone));
        _mixer.Advance(0.01f);

        Assert.True(isSoundingJustBefore);
        Assert.False(isSoundingAfter);
        // The first report is of silence: the mixer counts as sounding from the start and tells
        // only of changes.
        Assert.Equal([false, true], told);
    }

    // While the device sleeps, the many sounds that play and end unheard must not leave the mix too full for one that wakes
    // it to join. The device puts the voices where the game's time has them as it wakes, as here.
    [Fact]
    public async Task ASoundThatWakesTheDeviceIsHeardHoweverManyPlayedUnheardWhileItSlept()
    {
        _mixer.SoundingChanged += isSounding =>
        {
            if (isSounding)
            {
                _mixer.Resync();
            }
        };
        var tone = await Tone(1000);
        AttachDevice();
        // Voices given no group answer to "Default", so this silences the 60 sounds below.
        // Advancing 2.5 s then outlasts the wait before the mixer says that nothing sounds.
        _mixer.SetFloat("Default", -80);
        _mixer.Advance(2.5f);
        var isAsleep = !_mixer.IsSounding;
        for (var i = 0; i < 60; i++)
        {
            _mixer.Play(new(tone) { Pitch = 1 + i / 100f });
            // Each tone lasts at most 0.1 s, so it has ended in the game's time before the next
            // begins, though no device reads it.
            _mixer.Advance(0.2f);
        }
        _mixer.SetFloat("Default", 0);
        _mixer.Play(new(tone));
        _mixer.Advance(0.01f);

        Assert.True(isAsleep);
        Assert.True(_mixer.IsSounding);
        Assert.InRange(Listen(0.05f).Max(Math.Abs), 0.45f, 0.55f);
    }

    // What the game's time says holds: a loop goes on where it would be, a voice that started meanwhile starts at its
    // beginning, and one that played out unheard is not heard at all.
    [Fact]
    public async Task AfterTheDeviceSleptTheVoicesStandWhereTheGamesTimeHasThem()
    {
        var ramp = new AudioClip("ramp", 1, frames =>
        {
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = new Vector2(0.5f * i / frames.Length);
            }
        });
        await ramp.RenderAsync();
        _mixer.Play(new(ramp) { Group = Music, Loop = true });
        AttachDevice();
        Listen(0.49f);
        _mixer.Advance(0.49f);
        // Game time moves on here with no matching read, as while a device sleeps. The loop should
        // then stand at 0.01 + 0.49 + 0.3 = 0.8 s, where the ramp is 0.5 × 0.8 = 0.4.
        _mixer.Advance(0.3f);
        _mixer.Resync();
        var music = Listen(0.01f);

        var sounds = new AudioMixer();
        Listen(sounds, 0.01f);
        sounds.Advance(0.01f);
        sounds.SetFloat("Default", -80);
        sounds.Play(new(await Tone(1000)));
        // Longer than the tone's 0.1 s, so it has played out before the group is turned up again.
        sounds.Advance(0.3f);
        sounds.SetFloat("Default", 0);
        sounds.Play(new(ramp));
        sounds.Resync();
        var heard = Listen(sounds, 0.005f);

        Assert.InRange(music[0], 0.39f, 0.41f);
        // The ramp has only reached 0.5 × 0.005 = 0.0025 by now; any remains of the tone, or a
        // ramp begun too far in, would be louder.
        Assert.InRange(heard.Max(Math.Abs), 0, 0.003f);
    }

    // At its own rate a clip's frames are the mix's, one for one, and a loop runs on from its last frame to its first.
    [Fact]
    public async Task AClipAtTheMixersRateIsHeardFrameForFrameRoundItsLoop()
    {
        var clip = new AudioClip("ramp", 300f / AudioMixer.SampleRate, frames =>
        {
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = new Vector2(0.5f * MathF.Sin(i * 0.37f) * (1 + i % 7) / 7);
            }
        });
        var frames = (await clip.RenderAsync()).ToArray();
        AttachDevice();
        _mixer.Play(new(clip) { Loop = true });

        // Two and a half rounds of the 300 frames, so the seam is crossed twice.
        var heard = Listen(750f / AudioMixer.SampleRate);

        Assert.Equal(frames.Length * 2.5f, heard.Length);
        for (var i = 0; i < heard.Length; i++)
        {
            Assert.Equal(frames[i % frames.Length].X, heard[i], 5);
        }
    }

    // Below the mixer's rate a frame of the clip serves several of the mix, above it some are skipped; round the loop either way.
    [Theory]
    [InlineData(0.5f, AudioMixer.SampleRate / 2)]
    [InlineData(1, AudioMixer.SampleRate / 2)]
    [InlineData(0.3f, AudioMixer.SampleRate)]
    [InlineData(1.5f, AudioMixer.SampleRate)]
    [InlineData(2.7f, AudioMixer.SampleRate)]
    [InlineData(3.9f, AudioMixer.SampleRate)]
    public async Task AClipAtAnotherRateIsHeardAlongTheCurveThroughItsFrames(float pitch, int sampleRate)
    {
        var clip = new AudioClip("wobble", 0.01f, frames =>
        {
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = new Vector2(0.5f * MathF.Sin(i * 0.7f) * (1 + i % 5) / 5, 0.3f * MathF.Cos(i * 0.2f));
            }
        }, sampleRate);
        var frames = (await clip.RenderAsync()).ToArray();
        AttachDevice();
        _mixer.Play(new(clip) { Pitch = pitch, Loop = true });

        var heard = Listen(0.05f);

        // Frames of the clip per frame of the mix: pitch 0.5 at half the rate gives 0.25, so each
        // frame serves four of the mix.
        var step = (double)pitch * sampleRate / AudioMixer.SampleRate;
        // The remainder of a negative number is negative in C#, so the length is added before the
        // second one: index -1 gives the last frame.
        Vector2 At(int index) => frames[(index % frames.Length + frames.Length) % frames.Length];
        for (var i = 0; i < heard.Length; i++)
        {
            var position = i * step % frames.Length;
            var (index, t) = ((int)position, (float)(position % 1));
            var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
            // A cubic through b and c, with a and d shaping its slopes: it gives b at t = 0 and
            // would reach c at t = 1.
            var expected = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            Assert.Equal(expected.X, heard[i], 1e-4f);
        }
    }

    [Fact]
    public async Task AFloodOfVoicesNeverClipsAndSparesTheImportantOne()
    {
        AttachDevice();
        var clip = await Tone(200);
        // Priority 0 marks the voice that must survive the 200 that follow.
        _mixer.Play(new(clip) { Loop = true, Priority = 0, Volume = 0.5f });
        for (var i = 1; i <= 200; i++)
        {
            _mixer.Play(new(clip) { Pitch = 1 + i / 1000f });
        }

        Assert.InRange(Listen(2).Max(Math.Abs), 0.7f, 0.99f);
        // The others last about 0.1 s and are long gone, so only the loop is left, at 0.5 × 0.5 =
        // 0.25, with the limiter let go again.
        Assert.InRange(Listen(0.1f).Max(Math.Abs), 0.24f, 0.26f);
        Assert.InRange(_mixer.Limited.Times, 1, 5);
        Assert.InRange(_mixer.Limited.Seconds, 0.1, 2.1);
    }

    /// <summary>
    /// The music alone peaks at 0.25. At full volume the sound's 0.5 is over the threshold of 0.1
    /// and 6 dB halves the music to about 0.125; at 0.15 it peaks at 0.075, under the threshold,
    /// and the music stays.
    /// </summary>
    [Theory]
    [InlineData(1, 0.12f, 0.14f)]
    [InlineData(0.15f, 0.24f, 0.26f)]
    public async Task MusicGivesWayToALoudSoundAndComesBackAfterIt(float soundVolume, float least, float most)
    {
        var sounds = new AudioGroup("Sounds");
        var music = new AudioGroup("Music") { Ducking = new(sounds, From: 0.1f, Decibels: 6) };
        _mixer.Play(new(await Tone(1000)) { Group = music, Loop = true, Volume = 0.5f });
        AttachDevice();
        Listen(1);

        _mixer.Play(new(await Tone(200)) { Group = sounds, Volume = soundVolume });
        // The sound lasts 0.1 s, so what is read next is music alone, before it has had time to
        // come back.
        Listen(0.12f);
        var under = Listen(0.03f).Max(Math.Abs);
        Listen(2);

        Assert.InRange(under, least, most);
        Assert.InRange(Listen(0.1f).Max(Math.Abs), 0.24f, 0.26f);
        Assert.Equal(0, _mixer.Limited.Times);
    }

    /// <summary>
    /// At the pitches used, 100, 200 and 1000 Hz, 0.1 s holds whole cycles, so the tone loops
    /// without a jump. It is rendered before it is returned, so its frames are ready to be read.
    /// </summary>
    private static async Task<AudioClip> Tone(float hertz)
    {
        var clip = new AudioClip("tone", 0.1f, frames =>
        {
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = new Vector2(0.5f * MathF.Sin(MathF.Tau * hertz * i / AudioMixer.SampleRate));
            }
        });
        await clip.RenderAsync();
        return clip;
    }

    /// <summary>
    /// Reads once as a device would, then advances the game's time by the same 0.01 s, so that both
    /// clocks start level.
    /// </summary>
    private void AttachDevice()
    {
        Listen(0.01f);
        _mixer.Advance(0.01f);
    }

    private float[] Listen(float seconds) => Listen(_mixer, seconds);

    /// <summary>
    /// The samples are interleaved by channel; only the first channel of each frame is returned.
    /// </summary>
    private static float[] Listen(AudioMixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Read(samples);
        return [.. samples.Where((_, index) => index % AudioMixer.Channels == 0)];
    }
}

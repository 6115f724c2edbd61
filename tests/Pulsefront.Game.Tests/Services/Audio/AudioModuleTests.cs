/*
 * Checks how an AudioModule turns an entry of the sound table into clips, volumes and haptic taps.
 * Tests vary the entry Abc and pass it to Module, which puts the table and a module into a bare
 * scene; they then play, run the scene by seconds and compare what it noted.
 */
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.Tests.Services.Audio;

using Pulsefront.Game.Services.Audio;

public sealed class AudioModuleTests
{
    /// <summary>
    /// Tests change it through "with", which copies the record, so this shared one stays as it is.
    /// </summary>
    private static readonly Audio Abc = new()
    {
        AudioName = "abc",
        Audios = [.. "a b c".Split(' ').Select(name => new AudioSettings { AudioClip = BareScene.SilentClip(name) })],
        TapticMode = TapticMode.Light,
    };

    private readonly BareScene _scene = new();

    /// <summary>
    /// Once takes the next clip at each play. Loop starts a clip at 0, 1, 2 and 3 seconds, so 3.5
    /// seconds give four, and the second play goes on where the first was. Sequence ends with the
    /// last clip.
    /// </summary>
    [Theory]
    [InlineData(PlayAudioType.Once, "a b")]
    [InlineData(PlayAudioType.Loop, "a b c a b c a b")]
    [InlineData(PlayAudioType.Sequence, "a b c")]
    public void TwoPlaysGoThroughTheClipsByTheEntrysType(PlayAudioType type, string heard)
    {
        var module = Module(Abc with { PlayAudioType = type });

        module.Play();
        _scene.Run(3.5f);
        module.Play();
        _scene.Run(3.5f);
        module.Stop();
        _scene.Run(3.5f);

        Assert.Equal(heard, _scene.Heard);
        Assert.Equal(2, _scene.Rumbles);
    }

    [Fact]
    public void ARandomLoopReachesEveryClip()
    {
        Module(Abc with { PlayAudioType = PlayAudioType.RandomLoop }).Play();
        _scene.Run(30);

        Assert.Equal(["a", "b", "c"], _scene.Heard.Split(' ').Distinct().Order());
    }

    [Fact]
    public void StepsClimbInThisRunsCopyUntilTheyAreReset()
    {
        var volume = new VolumeParameter { Interval = (0.5f, 1), UseStep = true, Step = 0.25f };
        var module = Module(Abc with { Audios = [Abc.Audios[0] with { Settings = new() { Volume = volume } }] });

        // The steps give 0.5, 0.75 and 1, are then held at the interval's upper end, and go back
        // to 0.5 on the reset.
        foreach (var resetStep in new[] { false, false, false, false, true })
        {
            module.Play(resetStep);
        }

        Assert.Equal([0.5f, 0.75f, 1, 1, 0.5f], _scene.Played.Select(voice => voice.Volume));
        // Reading Value takes a step, so 0.5 here shows that the module climbed in a copy.
        Assert.Equal(0.5f, volume.Value);
    }

    [Fact]
    public void AnEntryThatWaitsForItsClipIgnoresPlaysAndTheirHapticMeanwhile()
    {
        var module = Module(Abc with { PlayNewAfterComplete = true });

        // Plays come at 0, 0.6 and 1.2 seconds; the second falls within the first clip and is
        // dropped with its tap.
        for (var i = 0; i < 3; i++)
        {
            module.Play();
            _scene.Run(0.6f);
        }

        Assert.Equal(("a b", 2), (_scene.Heard, _scene.Rumbles));
    }

    [Fact]
    public void TheHookCanChangeTheSourceBeforeItStarts()
    {
        var module = Module(Abc);

        module.Play(onPlayAudio: () => module.CurrentAudioSource.Pitch = 2);

        Assert.Equal(2, Assert.Single(_scene.Played).Pitch);
    }

    [Fact]
    public void ARepeatedHapticNeedsNoClipAndRunsUntilStopped()
    {
        // Frequency is the gap in seconds: taps come at 0, 0.2, 0.4, 0.6 and 0.8.
        var module = Module(Abc with { Audios = [], TapticOnce = false, Frequency = 0.2f });

        module.Play();
        _scene.Run(0.9f);
        module.Stop();
        _scene.Run(1);

        Assert.Equal(5, _scene.Rumbles);
    }

    [Fact]
    public void ASmoothedLoopFadesFromOneSourceIntoTheOther()
    {
        // Called only to put the table into the scene; the module it returns is not played.
        Module(Abc with { PlayAudioType = PlayAudioType.Loop });
        var (first, second) = (_scene.Node.Add(new AudioSource()), _scene.Node.Add(new AudioSource()));

        _scene.Node.Add(new SmoothingAudioModule { AudioName = "abc", AudioSource = first, SecondAudioSource = second }).Play();
        _scene.Run(0.89f);
        Assert.Equal(("a", 1), (_scene.Heard, first.Volume));

        // At 0.95 seconds the fade is about half done, so both volumes are near 0.5.
        _scene.Run(0.06f);
        Assert.True(first.IsPlaying && second.IsPlaying);
        Assert.All(_scene.Played, voice => Assert.Equal(0.5f, voice.Volume, 0.11f));
    }

    [Fact]
    public void ANameThatTheTableLacksIsAFault()
    {
        var module = Module(Abc);
        module.AudioName = "missing";

        Assert.Contains("missing", Assert.Throws<InvalidOperationException>(() => module.Play()).InnerException!.Message);
    }

    private AudioModule Module(Audio audio)
    {
        _scene.Node.Child().Add(new GlobalAudioController { GlobalAudioSettings = new() { Audios = [audio] } });
        return _scene.Node.Add(new AudioModule { AudioName = audio.AudioName, AudioSource = _scene.Node.Add(new AudioSource()) });
    }
}

/*
 * Counts the clips a BareScene has played to check when SoundModule may sound and how its repeats
 * are timed. The constructor gives the module an audio source on that scene, and a test must call
 * TorvinGameSettings.Init before a sound can be heard.
 */
using Pulsefront.Game.Foundation.Sound;

namespace Pulsefront.Game.Tests.Foundation.Sound;

public sealed class SoundModuleTests
{
    private readonly BareScene _scene = new();
    private readonly SoundModule _module = new() { PlaySound = BareScene.SilentClip("beep"), Frequency = 0.3f };

    public SoundModuleTests() =>
        _module.Init(_scene.Node.Add(new SoundController { AudioSrc = _scene.Node.Add(new AudioSource()) }));

    /// <summary>
    /// The first PlayOnce is silent in each case. With nothing stored the second one sounds, while
    /// a stored 0 or 2 keeps it off.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    public void SoundIsOffBeforeTheSettingsLoadAndThenAsStored(int? stored, int plays)
    {
        if (stored is { } value)
        {
            _scene.Store.SetInt("sound", value);
        }

        _module.PlayOnce();
        TorvinGameSettings.Init();
        _module.PlayOnce();

        Assert.Equal(plays, _scene.Played.Count);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(0, 100)]
    public void ATimedRepeatEndsEvenWithoutAPeriod(float multiplier, int plays)
    {
        // With a period of 0.3 * 1 the plays fall at 0, 0.3, 0.6 and 0.9, four before 0.995; a
        // multiplier of 0 must still end.
        TorvinGameSettings.Init();

        _module.PlayFrequently(0, 0.995f, multiplier);
        _scene.Run(3);

        Assert.Equal(plays, _scene.Played.Count);
    }

    [Fact]
    public void AnEndlessRepeatRunsAtItsRecalculatedPeriodUntilStopped()
    {
        TorvinGameSettings.Init();

        // A first play at 0.5 and a period of 2 * 0.3 = 0.6 fit three plays within 2 seconds: 0.5,
        // 1.1 and 1.7.
        _module.PlayFrequently(0.5f, frequency => 2 * frequency);
        _scene.Run(2);
        _module.Stop();
        _scene.Run(2);

        Assert.Equal(3, _scene.Played.Count);
    }
}

using Pulsefront.Game.Foundation.Sound;
using Pulsefront.Game.Tests.Services.Audio;

namespace Pulsefront.Game.Tests.Foundation.Sound;

public sealed class SoundModuleTests
{
    private readonly AudioStage _stage = new();
    private readonly SoundModule _module = new() { PlaySound = AudioStage.Clip("beep"), Frequency = 0.3f };

    public SoundModuleTests() =>
        _module.Init(_stage.Node.Add(new SoundController { AudioSrc = _stage.Node.Add(new AudioSource()) }));

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    public void Sound_is_off_before_the_settings_load_and_then_as_stored(int? stored, int plays)
    {
        if (stored is { } value)
        {
            _stage.World.Store.SetInt("sound", value);
        }

        _module.PlayOnce();
        TorvinGameSettings.Init();
        _module.PlayOnce();

        Assert.Equal(plays, _stage.Played.Count);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(0, 100)]
    public void A_timed_repeat_ends_even_without_a_period(float multiplier, int plays)
    {
        TorvinGameSettings.Init();

        _module.PlayFrequently(0, 0.995f, multiplier);
        _stage.Run(3);

        Assert.Equal(plays, _stage.Played.Count);
    }

    [Fact]
    public void An_endless_repeat_runs_at_its_recalculated_period_until_stopped()
    {
        TorvinGameSettings.Init();

        _module.PlayFrequently(0.5f, frequency => 2 * frequency);
        _stage.Run(2);
        _module.Stop();
        _stage.Run(2);

        Assert.Equal(3, _stage.Played.Count);
    }
}

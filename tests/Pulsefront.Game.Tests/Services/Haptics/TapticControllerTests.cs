using Pulsefront.Game.Services.Haptics;
using Pulsefront.Game.Tests.Services.Audio;

namespace Pulsefront.Game.Tests.Services.Haptics;

public sealed class TapticControllerTests
{
    private readonly AudioStage _stage = new();

    [Theory]
    [InlineData(TapticMode.Heavy, true, true, 1)]
    [InlineData(TapticMode.Heavy, false, true, 0)]
    [InlineData(TapticMode.Heavy, true, false, 0)]
    [InlineData(TapticMode.None, true, true, 0)]
    [InlineData((TapticMode)42, true, true, 0)]
    public void ATapNeedsAPatternAndBothSwitches(TapticMode mode, bool isActive, bool isDeviceOn, int rumbles)
    {
        TapticController.SetActive(isActive);
        TapticController.SetTapticEnabled(isDeviceOn);

        new TapticModule(mode).Tap();

        Assert.Equal(rumbles, _stage.Rumbles);
    }

    [Fact]
    public void ALongVibrationIsNotRestartedAndOutlastsTheSwitch()
    {
        var module = new LongTapticModule(TapticMode.Light);

        module.StartVibrate();
        module.StartVibrate();
        Assert.Equal(1, _stage.Rumbles);

        TapticController.SetActive(false);
        TapticController.StartLongVibrate(TapticMode.Heavy, 10);
        _stage.Run(1.02f);
        module.StopVibrate();
        _stage.Run(1);
        Assert.Equal(21, _stage.Rumbles);
    }
}

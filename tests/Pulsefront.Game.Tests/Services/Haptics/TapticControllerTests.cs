/*
 * Counts the rumbles of a bare scene to check when a single tap or a long vibration reaches the
 * device.
 */
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.Tests.Services.Haptics;

public sealed class TapticControllerTests
{
    private readonly BareScene _scene = new();

    /// <summary>
    /// A mode without a pattern, such as the undefined 42, counts like None and gives no rumble.
    /// </summary>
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

        Assert.Equal(rumbles, _scene.Rumbles);
    }

    [Fact]
    public void ALongVibrationIsNotRestartedAndOutlastsTheSwitch()
    {
        var module = new LongTapticModule(TapticMode.Light);

        module.StartVibrate();
        module.StartVibrate();
        Assert.Equal(1, _scene.Rumbles);

        // The switch doesn't end the running vibration, and the heavy one adds nothing: the first
        // rumble and 20 more in 1.02 seconds make 21, and none follow the stop.
        TapticController.SetActive(false);
        TapticController.StartLongVibrate(TapticMode.Heavy, 10);
        _scene.Run(1.02f);
        module.StopVibrate();
        _scene.Run(1);
        Assert.Equal(21, _scene.Rumbles);
    }
}

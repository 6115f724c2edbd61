namespace Pulsefront.Game.Services.Haptics;

/// <summary>The patterns in which the device can vibrate.</summary>
public enum TapticMode
{
    None,
    Warning,
    Failure,
    Success,
    Light,
    Medium,
    Heavy,
    Default,
    Vibrate,
    Selection,
}

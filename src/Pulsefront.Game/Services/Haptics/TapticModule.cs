namespace Pulsefront.Game.Services.Haptics;

/// <summary>A single haptic tap that a component can hold.</summary>
public sealed record TapticModule(TapticMode TapticMode = TapticMode.None)
{
    public void Tap() => TapticController.TriggerTaptic(TapticMode);
}

namespace Pulsefront.Game.Services.Haptics;

/// <summary>The device's haptic service: plays the named patterns as rumbles of the platform.</summary>
/// <remarks>
/// A desktop has no motor of its own. The patterns go to the first haptic device that can rumble, such as a game controller,
/// sought at the first vibration; without one they are lost, and the settings' switch changes nothing that can be felt.
/// </remarks>
public sealed class HapticDevice
{
    private static readonly Dictionary<TapticMode, (float Strength, float Seconds)> Patterns = new()
    {
        [TapticMode.Warning] = (0.6f, 0.12f),
        [TapticMode.Failure] = (0.8f, 0.25f),
        [TapticMode.Success] = (0.5f, 0.15f),
        [TapticMode.Light] = (0.25f, 0.02f),
        [TapticMode.Medium] = (0.5f, 0.04f),
        [TapticMode.Heavy] = (0.9f, 0.07f),
        [TapticMode.Default] = (0.5f, 0.08f),
        [TapticMode.Vibrate] = (0.7f, 0.4f),
        [TapticMode.Selection] = (0.15f, 0.015f),
    };

    public static HapticDevice Current => World.Current.Shared<HapticDevice>();

    public bool IsEnabled { get; set; } = true;

    public static bool HasPattern(TapticMode mode) => Patterns.ContainsKey(mode);

    public void Play(TapticMode mode)
    {
        if (IsEnabled && Patterns.TryGetValue(mode, out var pattern))
        {
            World.Current.Platform.Rumble(pattern.Strength, pattern.Seconds);
        }
    }
}

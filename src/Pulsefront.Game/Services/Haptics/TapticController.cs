namespace Pulsefront.Game.Services.Haptics;

/// <summary>The one switch and trigger of the game's haptics.</summary>
public sealed class TapticController : Component
{
    public static bool IsInitialize => Shared.IsInitialize;
    public static bool IsActive => Shared.IsActive;

    private static State Shared => World.Current.Shared<State>();

    /// <summary>A long vibration that is running goes on.</summary>
    public static void SetActive(bool isActive) => Shared.IsActive = isActive;

    /// <summary>Switches the device's own flag, which silences long vibrations too.</summary>
    public static void SetTapticEnabled(bool enable) => HapticDevice.Current.IsEnabled = enable;

    public static void TriggerTaptic(TapticMode mode)
    {
        if (IsActive)
        {
            HapticDevice.Current.Play(mode);
        }
    }

    /// <summary>Plays the pattern now and at every interval, in place of the long vibration that was running.</summary>
    public static void StartLongVibrate(TapticMode mode, float interval)
    {
        if (!IsActive)
        {
            return;
        }
        StopLongVibrate();
        if (HapticDevice.HasPattern(mode))
        {
            HapticDevice.Current.Play(mode);
            Shared.LongVibrateTween = Tween.Every(interval, () => HapticDevice.Current.Play(mode));
        }
    }

    public static void StopLongVibrate() => Shared.LongVibrateTween?.Kill();

    protected override void Started() => StartRoutine(Initialize());

    private static IEnumerable<Wait> Initialize()
    {
        yield return Wait.Frame;
        Shared.IsInitialize = true;
    }

    /// <summary>One world's switch and running vibration.</summary>
    private sealed class State
    {
        public bool IsInitialize { get; set; }
        public bool IsActive { get; set; } = true;
        public Tween? LongVibrateTween { get; set; }
    }
}

/*
 * Keeps the two switches in memory for the current world and mirrors each change to that world's
 * store. Init copies the stored values into memory, and the setters update both. SoundModule reads
 * IsEnableSound before each play, so nothing is heard until Init or SetEnableSound has turned it
 * on.
 */
namespace Pulsefront.Game.Foundation.Sound;

/// <summary>The saved sound and haptics switches of the small sound layer. Both are off until <see cref="Init"/>.</summary>
public static class TorvinGameSettings
{
    private const string TapticKey = "taptic";
    private const string SoundKey = "sound";

    public static Notice OnEnableSound => Shared.OnEnableSound;
    public static Notice OnDisableSound => Shared.OnDisableSound;
    public static bool IsEnableTaptic => Shared.IsEnableTaptic;
    public static bool IsEnableSound => Shared.IsEnableSound;

    private static State Shared => World.Current.Shared<State>();
    private static KeyValueStore Store => World.Current.Store;

    public static void Init()
    {
        // A missing key falls back to 1, which means on; a stored number other than 1 means off.
        Shared.IsEnableTaptic = Store.GetInt(TapticKey, 1) == 1;
        Shared.IsEnableSound = Store.GetInt(SoundKey, 1) == 1;
    }

    /// <summary>
    /// Raises no notice, unlike the sound switch, so a listener must read the property.
    /// </summary>
    public static void SetEnableTaptic(bool isEnable)
    {
        Shared.IsEnableTaptic = isEnable;
        Store.SetInt(TapticKey, isEnable ? 1 : 0);
    }

    public static void SetEnableSound(bool isEnable)
    {
        // Memory and store change before the notice, so handlers see the new value. It is raised
        // even when the value was already the same.
        Shared.IsEnableSound = isEnable;
        Store.SetInt(SoundKey, isEnable ? 1 : 0);
        (isEnable ? OnEnableSound : OnDisableSound).Raise();
    }

    /// <summary>One world's switches and their events.</summary>
    private sealed class State
    {
        public Notice OnEnableSound { get; } = new();
        public Notice OnDisableSound { get; } = new();
        public bool IsEnableTaptic { get; set; }
        public bool IsEnableSound { get; set; }
    }
}

/*
 * Carries out what the world asks of its platform: frame rate, vertical sync, text entry, links
 * and vibration. Requests go on to the window or to SDL, and a sync mode, multisampling or
 * vibration that cannot be had is logged, not thrown. The haptic device is looked for at the first
 * rumble, and the result is kept, found or not.
 */
using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop;

/// <summary>Answers the world's requests with SDL.</summary>
internal sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    private SDL_Haptic* _haptic;
    private bool _hasSoughtHaptic;

    public int TargetFrameRate { get; set; } = 60;

    public int VSyncCount
    {
        get;
        set
        {
            if (window.TrySetVSync(value))
            {
                // Stored only once the window has accepted it, so after a refusal the getter still
                // gives the last value that took effect.
                field = value;
            }
            else
            {
                Log.Info($"Vertical sync stays off with the {window.RendererName} renderer: {SDL_GetError()}");
            }
        }
    }

    /// <summary>Neither renderer multisamples: the GPU's window is made without, and software has none.</summary>
    public int AntiAliasing
    {
        get => 0;
        set
        {
            if (value != 0)
            {
                Log.Info($"There is no multisampling to set to {value}.");
            }
        }
    }

    public bool IsTextEntryActive
    {
        get => window.IsTakingText;
        set => window.IsTakingText = value;
    }

    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public void Rumble(float strength, float seconds)
    {
        if (!_hasSoughtHaptic)
        {
            // Set before the search, so that a machine without a device is searched, and the log
            // told, only once.
            _hasSoughtHaptic = true;
            _haptic = OpenHaptic();
        }
        if (_haptic is not null)
        {
            // SDL counts in whole milliseconds: 0.25 seconds become 250.
            SDL_PlayHapticRumble(_haptic, strength, (uint)(seconds * 1000));
        }
    }

    // SDL closes the device when it quits.
    private static SDL_Haptic* OpenHaptic()
    {
        using var devices = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC) ? SDL_GetHaptics() : null;
        var haptic = devices is { Count: > 0 } ? SDL_OpenHaptic(devices[0]) : null;
        if (haptic is not null && SDL_InitHapticRumble(haptic))
        {
            return haptic;
        }
        Log.Info("No device that rumbles was found, so vibration does nothing until the next start.");
        return null;
    }
}

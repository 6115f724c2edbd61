using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop;

/// <summary>Answers the world's requests with SDL.</summary>
internal sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    private SDL_Haptic* _haptic;
    private bool _hasSoughtHaptic;

    public int TargetFrameRate { get; set; } = 60;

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
            _hasSoughtHaptic = true;
            _haptic = OpenHaptic();
        }
        if (_haptic is not null)
        {
            SDL_PlayHapticRumble(_haptic, strength, (uint)(seconds * 1000));
        }
    }

    // SDL closes the device when it quits.
    private static SDL_Haptic* OpenHaptic()
    {
        using var devices = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC) ? SDL_GetHaptics() : null;
        var haptic = devices is { Count: > 0 } ? SDL_OpenHaptic(devices[0]) : null;
        return haptic is not null && SDL_InitHapticRumble(haptic) ? haptic : null;
    }
}

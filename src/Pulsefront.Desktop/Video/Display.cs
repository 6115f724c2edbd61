using Serilog;

namespace Pulsefront.Desktop.Video;

/// <summary>The connection to the desktop, which lasts as long as the game and opens its window.</summary>
internal sealed class Display : IDisposable
{
    private static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly ILogger _log;

    public Display(ILogger log)
    {
        _log = log;
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Left to itself SDL goes on to drivers that show nothing, and probing for a missing Wayland prints an error.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw HostException.FromSdl("There is no display to open the window on");
        }

        // Only these can show plain pixels; elsewhere SDL has to pass them through a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    // Merely loading an emulated OpenGL costs start-up time and memory that never comes back.
    private static bool MayHaveGpu => !OperatingSystem.IsLinux() || LinuxGpuDevices.Any(Path.Exists);

    /// <summary>Opens the window where it was left the last time the game used this data folder.</summary>
    public GameWindow OpenWindow(RendererChoice renderer, string dataFolder)
    {
        var memory = new WindowMemory(dataFolder);
        GameWindow window = renderer switch
        {
            RendererChoice.Gpu => new GpuWindow(memory),
            RendererChoice.Auto when MayHaveGpu && TryRealGpu(memory) is { } gpu => gpu,
            _ => new SoftwareWindow(memory),
        };
        window.Show();
        _log.Information("Drawing with {Renderer} on {Driver}", window.RendererName, SDL_GetCurrentVideoDriver());
        return window;
    }

    public void Dispose() => SDL_Quit();

    private GpuWindow? TryRealGpu(WindowMemory memory)
    {
        try
        {
            var window = new GpuWindow(memory);
            if (!window.IsEmulated)
            {
                return window;
            }
            window.Dispose();
        }
        catch (HostException error)
        {
            _log.Information("The GPU is not used. {Reason}", error.Message);
        }

        return null;
    }
}

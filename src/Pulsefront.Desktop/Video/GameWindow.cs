using SkiaSharp;

namespace Pulsefront.Desktop.Video;

/// <summary>The resizable window and a canvas of its real pixels. It starts hidden, so a renderer can be tried unseen.</summary>
internal abstract unsafe class GameWindow : IDisposable
{
    private const string Title = "Pulsefront";
    private const float ShareOfDesktopHeight = 0.9f;
    private const float Aspect = Screen.Width / Screen.Height;
    private const int MinimumHeight = 320;

    protected GameWindow(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
        {
            throw HostException.FromSdl("Cannot measure the display");
        }

        // The height follows from the width in whole pixels, or a hairline of letterbox would show.
        var width = (int)(desktop.h * ShareOfDesktopHeight * Aspect);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, (int)MathF.Round(width / Aspect), flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
        {
            throw HostException.FromSdl("Cannot open the window");
        }
        SDL_SetWindowMinimumSize(Handle, (int)(MinimumHeight * Aspect), MinimumHeight);
    }

    /// <summary>What draws, for the log.</summary>
    public abstract string RendererName { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Real pixels to one of the points in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Whether text events are on, and with them any input method or on-screen keyboard.</summary>
    public bool IsTakingText
    {
        get => SDL_TextInputActive(Handle);
        set => _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    protected SDL_Window* Handle { get; }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The canvas for this frame, as large as the viewport; null while the window has nothing to draw on.</summary>
    public abstract SKCanvas? BeginFrame();

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(Handle);
}

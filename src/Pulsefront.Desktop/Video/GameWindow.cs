using SkiaSharp;

namespace Pulsefront.Desktop.Video;

/// <summary>
/// The resizable window and a canvas of its real pixels. It starts hidden, so a renderer can be tried unseen, and comes back
/// where the player left it.
/// </summary>
internal abstract unsafe class GameWindow : IDisposable
{
    private const string Title = "Pulsefront";
    private const float Aspect = Screen.Width / Screen.Height;
    private const int MinimumHeight = 320;
    private const SDL_WindowFlags Fullscreen = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
    private const SDL_WindowFlags Maximized = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;

    private readonly WindowMemory _memory;
    private WindowPlacement _left;
    private bool _hasShown;

    protected GameWindow(SDL_WindowFlags flags, WindowMemory memory)
    {
        _memory = memory;
        var saved = memory.Recall();
        var displays = MeasureDisplays();
        var (index, area) = saved?.FitOnto(displays) ?? (0, WindowPlacement.Centred(displays[0].Usable));
        _left = new WindowPlacement(
            displays[index].Name, area, saved?.Borders ?? default, saved?.IsMaximized == true, saved?.IsFullscreen == true);

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, area.Width, area.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
        {
            throw HostException.FromSdl("Cannot open the window");
        }
        SDL_SetWindowMinimumSize(Handle, (int)(MinimumHeight * Aspect), MinimumHeight);
        SDL_SetWindowPosition(Handle, area.X, area.Y);

        // Fullscreen on the desktop as it is, without changing the display's mode.
        SDL_SetWindowFullscreenMode(Handle, null);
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

    public void Show()
    {
        if (_left.IsMaximized)
        {
            SDL_MaximizeWindow(Handle);
        }
        if (_left.IsFullscreen)
        {
            SDL_SetWindowFullscreen(Handle, true);
        }
        SDL_ShowWindow(Handle);
        _hasShown = true;
    }

    /// <summary>Puts the window, restored if it was minimised, above the others and gives it the keyboard.</summary>
    public void BringForward()
    {
        if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            SDL_RestoreWindow(Handle);
        }
        SDL_RaiseWindow(Handle);
    }

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & Fullscreen) == 0);

    /// <summary>Takes note of a move, a new size or a new state, so that the window comes back there.</summary>
    public void NotePlacement()
    {
        var state = SDL_GetWindowFlags(Handle);
        if ((state & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            return;
        }
        var (window, borders) = (_left.Window, _left.Borders);
        if ((state & (Fullscreen | Maximized)) == 0)
        {
            int x, y, width, height, top, left, bottom, right;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            window = new Area(x, y, width, height);
            if (SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right))
            {
                borders = new Borders(left, top, right, bottom);
            }
        }
        var display = SDL_GetDisplayName(SDL_GetDisplayForWindow(Handle)) ?? _left.Display;
        _left = new WindowPlacement(display, window, borders, (state & Maximized) != 0, (state & Fullscreen) != 0);
    }

    /// <summary>Sets the vertical sync: 1 waits for every refresh, 0 for none. False where this window cannot.</summary>
    public abstract bool TrySetVSync(int interval);

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Whether its canvas keeps the last frame's pixels, so that a frame need only draw what changed.</summary>
    public virtual bool KeepsPixels => false;

    /// <summary>The canvas for this frame, as large as the viewport; null while the window has nothing to draw on.</summary>
    public abstract SKCanvas? BeginFrame();

    public abstract void Present();

    /// <summary>Shows the areas of the canvas that this frame drew, in pixels; where the window cannot, all of it.</summary>
    public virtual void Present(IReadOnlyList<Rect> areas) => Present();

    public virtual void Dispose()
    {
        if (_hasShown)
        {
            NotePlacement();
            _memory.Keep(_left);
        }
        SDL_DestroyWindow(Handle);
    }

    /// <summary>Every display, the primary first.</summary>
    private static List<DisplaySpace> MeasureDisplays()
    {
        var primary = SDL_GetPrimaryDisplay();
        var spaces = new List<DisplaySpace>();
        using var displays = SDL_GetDisplays();
        for (var i = 0; displays is not null && i < displays.Count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(displays[i], &usable))
            {
                var area = new Area(usable.x, usable.y, usable.w, usable.h);
                var space = new DisplaySpace(SDL_GetDisplayName(displays[i]) ?? "", area);
                spaces.Insert(displays[i] == primary ? 0 : spaces.Count, space);
            }
        }
        return spaces.Count > 0 ? spaces : throw HostException.FromSdl("Cannot measure the display");
    }
}

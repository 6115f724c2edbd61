/*
 * Wraps the pixels of SDL's window surface in a Skia surface, without a copy, so that drawing
 * lands in them directly. BeginFrame renews the wrapper when SDL's pixels or size change, and
 * Present asks SDL to show the whole surface or just the areas drawn.
 */
using SkiaSharp;

namespace Pulsefront.Desktop.Video;

/// <summary>A window that the processor draws, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareWindow(WindowMemory memory) : GameWindow(flags: 0, memory)
{
    private SKSurface? _surface;
    /// <summary>
    /// A copy of SDL's description as last wrapped, kept for comparison; the pixels it points to
    /// stay SDL's.
    /// </summary>
    private SDL_Surface _target;

    public override string RendererName => "software";

    // Only where SDL passes the pixels through a texture, as on macOS; not with plain pixels on X11 or Windows.
    public override bool TrySetVSync(int interval) => SDL_SetWindowSurfaceVSync(Handle, interval);

    public override SKCanvas? BeginFrame()
    {
        // A resize gives the window new pixels.
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
        {
            throw HostException.FromSdl("Cannot draw in the window");
        }
        if (target->pixels != _target.pixels || target->w != _target.w || target->h != _target.h)
        {
            _target = *target;
            _surface?.Dispose();
            // The pitch is passed because a row in memory may be longer than its visible pixels.
            _surface = SKSurface.Create(Describe(_target), _target.pixels, _target.pitch);
        }

        return _surface?.Canvas;
    }

    // SDL's pixels are the window's own, and nobody else draws on them.
    public override bool KeepsPixels => true;

    public override void Present() => SDL_UpdateWindowSurface(Handle);

    public override void Present(IReadOnlyList<Rect> areas)
    {
        // Up to 256 areas, 4 kB at 16 bytes each, stay on the stack, which spares the usual frame
        // an allocation.
        Span<SDL_Rect> rects = areas.Count <= 256 ? stackalloc SDL_Rect[areas.Count] : new SDL_Rect[areas.Count];
        for (var i = 0; i < rects.Length; i++)
        {
            var (min, max) = (areas[i].Min, areas[i].Max);
            // Rounds outwards so that partly covered pixels are shown too: from 10.4 to 20.2 gives
            // left 10 and width 21 - 10 = 11.
            var (left, top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
            rects[i] = new SDL_Rect { x = left, y = top, w = (int)MathF.Ceiling(max.X) - left, h = (int)MathF.Ceiling(max.Y) - top };
        }
        fixed (SDL_Rect* first = rects)
        {
            SDL_UpdateWindowSurfaceRects(Handle, first, rects.Length);
        }
    }

    public override void Dispose()
    {
        // The Skia surface goes first, since its pixels go with the window.
        _surface?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// SDL names these packed formats from the highest bits down and Skia from the lowest up, so
    /// XRGB8888 pairs with Bgra8888 on a little-endian processor.
    /// </summary>
    private static SKImageInfo Describe(SDL_Surface target) => target.format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
            new SKImageInfo(target.w, target.h, SKColorType.Bgra8888, SKAlphaType.Premul),
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
            new SKImageInfo(target.w, target.h, SKColorType.Rgba8888, SKAlphaType.Premul),
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => new SKImageInfo(target.w, target.h, SKColorType.Rgb565, SKAlphaType.Opaque),
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 =>
            new SKImageInfo(target.w, target.h, SKColorType.Bgra1010102, SKAlphaType.Premul),
        _ => throw new HostException($"Cannot draw on this display, whose pixel format is {target.format}."),
    };
}

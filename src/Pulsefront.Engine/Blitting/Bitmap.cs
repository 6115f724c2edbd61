using SkiaSharp;

namespace Pulsefront.Engine.Blitting;

/// <summary>An image in ordinary memory, which both a canvas and a <see cref="Blitter"/> can draw.</summary>
internal sealed unsafe class Bitmap : IDisposable
{
    private readonly SKSurface _surface;

    public Bitmap(SKImageInfo info, Action<SKCanvas> paint)
    {
        _surface = SKSurface.Create(info);
        (Width, Height) = (info.Width, info.Height);
        Repaint(paint);
    }

    public SKImage Image { get; private set; } = null!;
    public uint* Start { get; private set; }
    public int Width { get; }
    public int Height { get; }
    public int Stride { get; private set; }
    public int Bytes => Stride * Height * sizeof(uint);

    /// <summary>Paints over the pixels where they lie. Nothing may hold its image or its pixels across this.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        // With no other hold on the last image, the surface paints on without copying its pixels first.
        Image?.Dispose();
        var saved = _surface.Canvas.Save();
        paint(_surface.Canvas);
        _surface.Canvas.RestoreToCount(saved);
        Image = _surface.Snapshot();
        using var pixels = Image.PeekPixels();
        Start = (uint*)pixels.GetPixels();
        Stride = pixels.RowBytes / sizeof(uint);
    }

    public void Dispose()
    {
        Image.Dispose();
        _surface.Dispose();
    }
}

using SkiaSharp;

namespace Pulsefront.Engine.Blitting;

/// <summary>An image in ordinary memory, which both a canvas and a <see cref="Blitter"/> can draw.</summary>
internal sealed unsafe class Bitmap : IDisposable
{
    public Bitmap(SKImageInfo info, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(info);
        paint(surface.Canvas);
        Image = surface.Snapshot();
        using var pixels = Image.PeekPixels();
        Start = (uint*)pixels.GetPixels();
        (Width, Height, Stride) = (info.Width, info.Height, pixels.RowBytes / sizeof(uint));
    }

    public SKImage Image { get; }
    public uint* Start { get; }
    public int Width { get; }
    public int Height { get; }
    public int Stride { get; }
    public int Bytes => Stride * Height * sizeof(uint);

    /// <summary>Whether every pixel hides what lies below it.</summary>
    public bool IsOpaque => Image.AlphaType == SKAlphaType.Opaque;

    public void Dispose() => Image.Dispose();
}

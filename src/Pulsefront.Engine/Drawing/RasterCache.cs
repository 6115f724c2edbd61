using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>Sprites turned into pixels, kept for as long as they are shown.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 24 << 20;
    private const int FramesKept = 600;

    private readonly Dictionary<(Sprite Sprite, Vector2 Size, float Scale), Raster> _rasters = [];
    private long _bytes;

    public long Frame { get; private set; }

    public Raster Get(Sprite sprite, Vector2 size, float scale)
    {
        if (!_rasters.TryGetValue((sprite, size, scale), out var raster))
        {
            _rasters[(sprite, size, scale)] = raster = new Raster(sprite, size, scale);
            _bytes += raster.Bytes;
        }
        return raster;
    }

    public void EndFrame()
    {
        if (_bytes > BudgetBytes || Frame % 60 == 0)
        {
            DropUnusedSince(Frame - (_bytes > BudgetBytes ? 1 : FramesKept));
        }
        Frame++;
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, raster) in _rasters)
        {
            if (raster.LastFrame < frame)
            {
                _rasters.Remove(key);
                _bytes -= raster.Bytes;
                raster.Dispose();
            }
        }
    }
}

/// <summary>One sprite at one size and sharpness.</summary>
internal sealed class Raster : IDisposable
{
    public Raster(Sprite sprite, Vector2 size, float scale)
    {
        (Sprite, Size, Scale) = (sprite, size, scale);
        // A clear border, so that turned and scaled copies have smooth edges.
        Margin = MathF.Ceiling(sprite.Bleed * scale) + 1;
        var pixels = Vector2.Round(size * scale + new Vector2(0.499f)) + new Vector2(Margin * 2);
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(scale);
        sprite.Paint(surface.Canvas, size);
        (Image, Bytes) = (surface.Snapshot(), info.BytesSize);
    }

    public Sprite Sprite { get; }
    public Vector2 Size { get; }
    public float Scale { get; }
    public float Margin { get; }
    public int Bytes { get; }
    public SKImage? Image { get; private set; }
    public long LastFrame { get; set; }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}

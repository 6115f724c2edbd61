namespace Pulsefront.Engine.Drawing;

/// <summary>Sprites turned into pixels, kept for as long as they are shown.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 14 << 20;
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

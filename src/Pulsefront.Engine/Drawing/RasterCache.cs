namespace Pulsefront.Engine.Drawing;

/// <summary>Sprites turned into pixels, kept for as long as they are shown.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 14 << 20;
    private const int FramesKept = 600;

    // Looks that only save time later may take this much of a frame; a burst of new ones is resampled meanwhile. With the
    // tiles' share, it is what a moving zoom may spend beyond its drawing.
    private static readonly TimeSpan SpareBudget = TimeSpan.FromMilliseconds(0.5);

    // A frame that has taken this long already has no time to spare at all: its own work is the hitch to keep small. On a
    // machine where every frame is long, every so many frames spend their spare time anyway, so that rasters still come.
    private static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(3);
    private const int LongFramesRefused = 4;

    private readonly Dictionary<(Sprite Sprite, Vector2 Size, Matrix3x2 Look), Raster> _rasters = [];
    private long _bytes;
    private TimeSpan _spareSpent;
    private long _frameStarted;
    private int _longFramesRefused;
    private bool _isRefusedAsLong;

    public long Frame { get; private set; }

    /// <summary>What times the spare work; a still clock grants every frame all of it, on any machine.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public int Made { get; private set; }

    /// <summary>Where the rasters that a graphic uses are noted while it draws, so they can be kept while it shows undrawn.</summary>
    public List<Raster>? Collecting { get; set; }

    /// <summary>Marks the raster as used in this frame.</summary>
    public void Keep(Raster raster)
    {
        raster.LastFrame = Frame;
        if (Collecting is { } collecting && !collecting.Contains(raster))
        {
            collecting.Add(raster);
        }
    }

    public Raster Get(Sprite sprite, Vector2 size, float scale) => Get(sprite, size, Matrix3x2.CreateScale(scale));

    public Raster Get(Sprite sprite, Vector2 size, Matrix3x2 look)
    {
        if (!_rasters.TryGetValue((sprite, size, look), out var raster))
        {
            _rasters[(sprite, size, look)] = raster = new Raster(sprite, size, look);
            _bytes += raster.Bytes;
            Made++;
        }
        return raster;
    }

    /// <summary>A raster that is not needed, only cheaper to copy: none once this frame's spare time is spent.</summary>
    public Raster? GetSpare(Sprite sprite, Vector2 size, Matrix3x2 look)
    {
        if (_rasters.TryGetValue((sprite, size, look), out var raster) || _spareSpent >= SpareBudget)
        {
            return raster;
        }
        if (_longFramesRefused < LongFramesRefused && Clock.GetElapsedTime(_frameStarted) >= LongFrame)
        {
            _isRefusedAsLong = true;
            return null;
        }
        var started = Clock.GetTimestamp();
        raster = Get(sprite, size, look);
        _spareSpent += Clock.GetElapsedTime(started);
        return raster;
    }

    public void BeginFrame() => _frameStarted = Clock.GetTimestamp();

    public void EndFrame()
    {
        _longFramesRefused = _isRefusedAsLong ? _longFramesRefused + 1 : 0;
        (_spareSpent, _isRefusedAsLong) = (TimeSpan.Zero, false);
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

namespace Pulsefront.Engine.Drawing;

/// <summary>Sprites turned into pixels, kept for as long as they are shown.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 14 << 20;
    private const int FramesKept = 600;

    // While a sprite changes, its turned looks may take this share of the budget: a sway's few dozen fit, and a spin, which
    // would pass hundreds, is resampled beyond them.
    private const long MostTurnedBytes = BudgetBytes / 4;

    private readonly Dictionary<(Sprite Sprite, Vector2 Size, Matrix3x2 Look), Raster> _rasters = [];
    private readonly Baker<(Sprite Sprite, Vector2 Size, Matrix3x2 Look), ValueTuple, Raster> _baker =
        new(static (key, _) => new Raster(key.Sprite, key.Size, key.Look));
    private readonly Dictionary<(Sprite Sprite, Vector2 Size), List<Raster>> _scaled = [];
    private readonly List<Raster> _oldest = [];
    private readonly Dictionary<(Sprite Sprite, Vector2 Size), long> _turnedBytes = [];

    // The rasters of passing sprites, which go at the end of the first frame that has not shown them.
    private readonly List<Raster> _passing = [];
    private long _bytes;

    public RasterCache()
    {
        // Letting go of rasters is compiled with the cache, not in the middle of the first frame that goes over the budget,
        // as a zoom's do.
        _rasters.Remove(default);
        _scaled.Remove(default);
        _turnedBytes.Remove(default);
    }

    public long Frame { get; private set; }

    /// <summary>Whether a raster that is only ordered is made at once, on the frame, as tests that compare pictures need.</summary>
    public bool BakesOnFrame { get; set; }

    public int Made { get; private set; }

    public bool IsBaking => _baker.IsBusy;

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

    /// <summary>The raster, made on the frame if need be.</summary>
    public Raster Get(Sprite sprite, Vector2 size, Matrix3x2 look)
    {
        if (!_rasters.TryGetValue((sprite, size, look), out var raster))
        {
            _baker.Forget((sprite, size, look));
            Add(raster = new Raster(sprite, size, look));
        }
        return raster;
    }

    /// <summary>
    /// A raster that the caller can do without for now, drawing what it has meanwhile: none until it has been made on the
    /// pool, from which a later frame takes it.
    /// </summary>
    public Raster? Order(Sprite sprite, Vector2 size, Matrix3x2 look)
    {
        if (_rasters.TryGetValue((sprite, size, look), out var raster) || BakesOnFrame)
        {
            return raster ?? Get(sprite, size, look);
        }
        if (!_baker.IsBaking((sprite, size, look)))
        {
            _baker.Start((sprite, size, look), default);
        }
        return null;
    }

    /// <summary>
    /// Of the rasters that the sprite at this size has, only scaled, the one nearest the scale, if one is near enough to be
    /// resampled in its place: a graphic new to the screen shows another's while its own is made on the pool.
    /// </summary>
    public Raster? Nearest(Sprite sprite, Vector2 size, float scale)
    {
        Raster? nearest = null;
        var nearness = float.MaxValue;
        if (!_scaled.TryGetValue((sprite, size), out var scaled))
        {
            return null;
        }
        foreach (var raster in scaled)
        {
            var ratio = scale / raster.Scale;
            if (ratio is > SpriteSlot.ServesFrom and < SpriteSlot.ServesTo && MathF.Abs(MathF.Log(ratio)) < nearness)
            {
                (nearest, nearness) = (raster, MathF.Abs(MathF.Log(ratio)));
            }
        }
        return nearest;
    }

    /// <summary>
    /// As <see cref="Order"/>, for a look that the sprite passes while it changes: none for a new turned one once the
    /// sprite's turned looks at that size fill their share of the budget.
    /// </summary>
    public Raster? OrderPassing(Sprite sprite, Vector2 size, Matrix3x2 look) =>
        IsTurned(look) && !_rasters.ContainsKey((sprite, size, look))
            && _turnedBytes.GetValueOrDefault((sprite, size)) >= MostTurnedBytes
            ? null
            : Order(sprite, size, look);

    /// <summary>Takes the rasters made on the pool since the last frame.</summary>
    public void BeginFrame() => _baker.Collect(this, static (cache, _, raster) => cache.Add(raster));

    public void EndFrame()
    {
        for (var i = _passing.Count - 1; i >= 0; i--)
        {
            if (_passing[i].LastFrame < Frame)
            {
                Drop(_passing[i]);
            }
        }
        if (_bytes > BudgetBytes)
        {
            DropOldest();
        }
        else if (Frame % 60 == 0)
        {
            DropUnusedSince(Frame - FramesKept);
        }
        Frame++;
    }

    public void Dispose()
    {
        _baker.ForgetAll();
        DropUnusedSince(long.MaxValue);
    }

    private void Add(Raster raster)
    {
        raster.LastFrame = Frame;
        _rasters[(raster.Sprite, raster.Size, raster.Look)] = raster;
        _bytes += raster.Bytes;
        Made++;
        CountTurned(raster, raster.Bytes);
        if (raster.Sprite.IsPassing)
        {
            _passing.Add(raster);
        }
        if (raster.IsScaledOnly)
        {
            var key = (raster.Sprite, raster.Size);
            if (!_scaled.TryGetValue(key, out var scaled))
            {
                _scaled[key] = scaled = [];
            }
            scaled.Add(raster);
        }
    }

    private static bool IsTurned(in Matrix3x2 look) => look.M12 != 0 || look.M21 != 0;

    private void CountTurned(Raster raster, long bytes)
    {
        if (IsTurned(raster.Look))
        {
            var key = (raster.Sprite, raster.Size);
            var left = _turnedBytes.GetValueOrDefault(key) + bytes;
            if (left > 0)
            {
                _turnedBytes[key] = left;
            }
            else
            {
                _turnedBytes.Remove(key);
            }
        }
    }

    // Over the budget, those left unused the longest go until it holds: a look that comes back with each pulse stays.
    private void DropOldest()
    {
        foreach (var raster in _rasters.Values)
        {
            if (raster.LastFrame < Frame)
            {
                _oldest.Add(raster);
            }
        }
        _oldest.Sort(static (a, b) => a.LastFrame.CompareTo(b.LastFrame));
        foreach (var raster in _oldest)
        {
            if (_bytes <= BudgetBytes * 3 / 4)
            {
                break;
            }
            Drop(raster);
        }
        _oldest.Clear();
    }

    private void DropUnusedSince(long frame)
    {
        foreach (var raster in _rasters.Values)
        {
            if (raster.LastFrame < frame)
            {
                Drop(raster);
            }
        }
    }

    private void Drop(Raster raster)
    {
        _rasters.Remove((raster.Sprite, raster.Size, raster.Look));
        _bytes -= raster.Bytes;
        CountTurned(raster, -raster.Bytes);
        if (raster.Sprite.IsPassing)
        {
            _passing.Remove(raster);
        }
        if (raster.IsScaledOnly && _scaled.TryGetValue((raster.Sprite, raster.Size), out var scaled))
        {
            scaled.Remove(raster);
            if (scaled.Count == 0)
            {
                _scaled.Remove((raster.Sprite, raster.Size));
            }
        }
        raster.Dispose();
    }
}

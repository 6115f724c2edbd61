using System.Collections.Concurrent;
using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Tiling;

/// <summary>
/// Rasterises recorded tiles off the frame. A frame only records what a tile shows, which costs a fraction of painting it;
/// the pixels are made on the thread pool and handed to the cache in a later frame.
/// </summary>
internal sealed class TileBaker
{
    private static readonly SKImageInfo Info = new SKImageInfo(TileKey.Side, TileKey.Side).WithAlphaType(SKAlphaType.Opaque);

    private readonly Dictionary<TileKey, int> _pending = [];
    private readonly ConcurrentQueue<(TileKey Key, int Ticket, Bitmap Image)> _done = new();
    private int _tickets;

    /// <summary>Rasterises a tile on the calling thread.</summary>
    public static Bitmap Bake(SKPicture picture) => new(Info, canvas => canvas.DrawPicture(picture));

    public bool IsBusy => _pending.Count > 0;

    public bool IsBaking(TileKey key) => _pending.ContainsKey(key);

    /// <summary>Takes the picture, and disposes of it once baked.</summary>
    public void Start(TileKey key, SKPicture picture)
    {
        var ticket = ++_tickets;
        _pending[key] = ticket;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            using (picture)
            {
                _done.Enqueue((key, ticket, Bake(picture)));
            }
        }, null);
    }

    /// <summary>Hands finished tiles to the cache; one that a change has overtaken is thrown away.</summary>
    public void Collect(TileCache cache)
    {
        while (_done.TryDequeue(out var tile))
        {
            if (_pending.TryGetValue(tile.Key, out var ticket) && ticket == tile.Ticket)
            {
                _pending.Remove(tile.Key);
                cache.Add(tile.Key, tile.Image);
            }
            else
            {
                tile.Image.Dispose();
            }
        }
    }

    /// <summary>Tiles being baked that an area touches will come out of date, so they are not taken.</summary>
    public void ForgetTouching(Rect area)
    {
        foreach (var key in _pending.Keys)
        {
            if (key.Reach.Overlaps(area))
            {
                _pending.Remove(key);
            }
        }
    }

    public void Forget(TileKey key) => _pending.Remove(key);

    public void ForgetAll() => _pending.Clear();
}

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

    // Two at a time keep up with what frames record; more would only crowd the frame's own core out of the memory it needs.
    private const int MostBakers = 2;

    private readonly Dictionary<TileKey, int> _pending = [];
    private readonly ConcurrentQueue<(TileKey Key, int Ticket, SKPicture Picture)> _orders = new();
    private readonly ConcurrentQueue<(TileKey Key, int Ticket, Bitmap Image)> _done = new();
    private int _tickets;
    private int _bakers;

    /// <summary>Rasterises a tile on the calling thread.</summary>
    public static Bitmap Bake(SKPicture picture) => new(Info, canvas => canvas.DrawPicture(picture));

    public bool IsBusy => _pending.Count > 0;

    public bool IsBaking(TileKey key) => _pending.ContainsKey(key);

    /// <summary>Takes the picture, and disposes of it once baked.</summary>
    public void Start(TileKey key, SKPicture picture)
    {
        var ticket = ++_tickets;
        _pending[key] = ticket;
        // Queued before a baker is counted, so that one about to stop sees it.
        _orders.Enqueue((key, ticket, picture));
        if (Interlocked.Increment(ref _bakers) <= MostBakers)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => BakeOrders(), null);
        }
        else
        {
            Interlocked.Decrement(ref _bakers);
        }
    }

    private void BakeOrders()
    {
        while (true)
        {
            while (_orders.TryDequeue(out var order))
            {
                using (order.Picture)
                {
                    _done.Enqueue((order.Key, order.Ticket, Bake(order.Picture)));
                }
            }
            // An order queued while this baker still counted was left to it; one that finds the others counted leaves it to them.
            Interlocked.Decrement(ref _bakers);
            if (_orders.IsEmpty)
            {
                return;
            }
            if (Interlocked.Increment(ref _bakers) > MostBakers)
            {
                Interlocked.Decrement(ref _bakers);
                return;
            }
        }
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

using System.Runtime.InteropServices;
using Pulsefront.Engine.Blitting;

namespace Pulsefront.Engine.Tiling;

/// <summary>
/// Finished tiles of all scales; those unseen for longest make way for new ones. A stale tile shows an old look, which may
/// stand in until its new one is made.
/// </summary>
internal sealed class TileCache
{
    private readonly Dictionary<TileKey, (Bitmap Image, long LastUse, bool IsStale)> _tiles = [];
    private long _uses;

    /// <summary>Whether it holds the tile as it looks now.</summary>
    public bool Has(TileKey key) => _tiles.TryGetValue(key, out var tile) && !tile.IsStale;

    /// <summary>Whether it holds the tile in any look, however old.</summary>
    public bool HasAny(TileKey key) => _tiles.ContainsKey(key);

    public bool HasAll(TileRange range)
    {
        for (var i = 0; i < range.Count; i++)
        {
            if (!HasAny(range[i]))
            {
                return false;
            }
        }
        return true;
    }

    public Bitmap Use(TileKey key)
    {
        ref var tile = ref CollectionsMarshal.GetValueRefOrNullRef(_tiles, key);
        tile.LastUse = _uses++;
        return tile.Image;
    }

    public void Add(TileKey key, Bitmap image)
    {
        if (_tiles.Remove(key, out var old))
        {
            old.Image.Dispose();
        }
        _tiles[key] = (image, _uses++, false);
    }

    /// <summary>Tiles of the kept scale are never among those that make way.</summary>
    public void Trim(int capacity, float keptScale = float.NaN)
    {
        while (true)
        {
            var (count, oldest) = (0, (Key: default(TileKey), LastUse: long.MaxValue));
            foreach (var (key, tile) in _tiles)
            {
                if (key.Scale != keptScale)
                {
                    count++;
                    oldest = tile.LastUse < oldest.LastUse ? (key, tile.LastUse) : oldest;
                }
            }
            if (count <= capacity)
            {
                return;
            }
            Drop(oldest.Key);
        }
    }

    public void DropTouching(Rect area)
    {
        foreach (var key in _tiles.Keys)
        {
            if (key.Reach.Overlaps(area))
            {
                Drop(key);
            }
        }
    }

    /// <summary>The tiles that an area touches are kept, to show until they are made again.</summary>
    public void StaleTouching(Rect area)
    {
        foreach (var key in _tiles.Keys)
        {
            if (key.Reach.Overlaps(area))
            {
                CollectionsMarshal.GetValueRefOrNullRef(_tiles, key).IsStale = true;
            }
        }
    }

    public void Clear()
    {
        foreach (var key in _tiles.Keys)
        {
            Drop(key);
        }
    }

    private void Drop(TileKey key)
    {
        _tiles.Remove(key, out var tile);
        tile.Image.Dispose();
    }
}

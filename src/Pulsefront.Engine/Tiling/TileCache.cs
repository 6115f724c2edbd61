using Pulsefront.Engine.Blitting;

namespace Pulsefront.Engine.Tiling;

/// <summary>Finished tiles of all scales; those unseen for longest make way for new ones.</summary>
internal sealed class TileCache
{
    private readonly Dictionary<TileKey, (Bitmap Image, long LastUse)> _tiles = [];
    private long _uses;

    public bool Has(TileKey key) => _tiles.ContainsKey(key);

    public bool HasAll(TileRange range)
    {
        for (var i = 0; i < range.Count; i++)
        {
            if (!Has(range[i]))
            {
                return false;
            }
        }
        return true;
    }

    public Bitmap Use(TileKey key)
    {
        var image = _tiles[key].Image;
        Add(key, image);
        return image;
    }

    public void Add(TileKey key, Bitmap image) => _tiles[key] = (image, _uses++);

    public void Trim(int capacity)
    {
        while (_tiles.Count > capacity)
        {
            Drop(_tiles.MinBy(tile => tile.Value.LastUse).Key);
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

    public void Clear() => Trim(0);

    private void Drop(TileKey key)
    {
        _tiles.Remove(key, out var tile);
        tile.Image.Dispose();
    }
}

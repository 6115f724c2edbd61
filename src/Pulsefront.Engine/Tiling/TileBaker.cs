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

    private readonly Baker<TileKey, SKPicture, Bitmap> _baker = new(static (_, picture) =>
    {
        using (picture)
        {
            return Bake(picture);
        }
    });

    /// <summary>Rasterises a tile on the calling thread.</summary>
    public static Bitmap Bake(SKPicture picture) => new(Info, canvas => canvas.DrawPicture(picture));

    public bool IsBusy => _baker.IsBusy;

    public bool IsBaking(TileKey key) => _baker.IsBaking(key);

    /// <summary>Takes the picture, and disposes of it once baked.</summary>
    public void Start(TileKey key, SKPicture picture) => _baker.Start(key, picture);

    /// <summary>Hands finished tiles to the cache; one that a change has overtaken is thrown away.</summary>
    public void Collect(TileCache cache) => _baker.Collect(cache, static (cache, key, tile) => cache.Add(key, tile));

    /// <summary>Tiles being baked that an area touches will come out of date, so they are not taken.</summary>
    public void ForgetTouching(Rect area) => _baker.ForgetWhere(area, static (key, area) => key.Reach.Overlaps(area));

    public void Forget(TileKey key) => _baker.Forget(key);

    public void ForgetAll() => _baker.ForgetAll();
}

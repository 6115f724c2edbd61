namespace Pulsefront.Engine.Drawing;

/// <summary>
/// What a graphic remembers between frames about the sprite it shows. While its scale changes it makes do with a few sizes;
/// once that has come to rest it gets the exact one.
/// </summary>
public struct SpriteSlot
{
    private const int FramesToRest = 8;

    private Raster? _raster;
    private float _lastScale;
    private int _steadyFrames;

    internal Raster Pick(RasterCache cache, Sprite sprite, Vector2 size, float scale, float screenScale, bool isFinal)
    {
        _steadyFrames = Near(scale, _lastScale) ? Math.Min(_steadyFrames + 1, FramesToRest) : 0;
        _lastScale = scale;
        var isAtRest = isFinal || _steadyFrames == FramesToRest;
        var isUsable = _raster is { Bitmap: not null } held && held.Sprite == sprite && held.Size == size
            && (isAtRest ? Near(scale, held.Scale) : scale / held.Scale is > 0.55f and < 1.2f);
        if (!isUsable)
        {
            var step = screenScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / screenScale) * 2 - 0.2f) / 2);
            _raster = cache.Get(sprite, size, isAtRest && !Near(scale, step) ? scale : step);
        }
        _raster!.LastFrame = cache.Frame;
        return _raster;
    }

    internal static bool Near(float a, float b) => MathF.Abs(a - b) <= a * 0.0005f;
}

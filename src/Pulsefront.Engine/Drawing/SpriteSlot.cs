namespace Pulsefront.Engine.Drawing;

/// <summary>
/// What a graphic remembers between frames about the sprite it shows. While its scale changes it makes do with a few sizes;
/// once that has come to rest it gets the exact one. A small one gets each exact look meanwhile, and is copied. The exact
/// look is kept apart from the scaled raster, so that going from one to the other never costs the other a new raster.
/// </summary>
public struct SpriteSlot
{
    /// <summary>How many frames a scale must hold before a sprite gets its exact raster.</summary>
    internal const int FramesToRest = 8;

    // While its scale changes, a raster serves a sprite drawn at from 0.55 to 1.2 times its scale.
    internal const float ServesFrom = 0.55f;
    internal const float ServesTo = 1.2f;

    private Raster? _raster;
    private Raster? _exact;

    /// <summary>Whether a scale that has held for so many frames has come to rest.</summary>
    internal static bool IsAtRest(int steadyFrames, bool isFinal) => isFinal || steadyFrames >= FramesToRest;

    internal Raster Pick(RasterCache cache, Sprite sprite, Vector2 size, float scale, float screenScale, bool isAtRest, bool isFinal)
    {
        // An exact look that is only scaled serves as well.
        var held = IsScaled(_raster, sprite, size) ? _raster : IsScaled(_exact, sprite, size) ? _exact : null;
        var isUsable = held is not null && (isAtRest ? Near(scale, held.Scale) : scale / held.Scale is > ServesFrom and < ServesTo);
        if (!isUsable)
        {
            var look = LookOf(scale, screenScale, isAtRest);

            // One that shows already keeps its old sharpness while the new is made on the pool; one new to the screen
            // resamples another graphic's meanwhile, where one of a near scale is at hand.
            held ??= isFinal ? null : cache.Nearest(sprite, size, scale);
            held = held is null || isFinal ? cache.Get(sprite, size, look) : cache.Order(sprite, size, look) ?? held;
        }
        _raster = held!;
        cache.Keep(_raster);
        return _raster;
    }

    /// <summary>
    /// While an exact look shows at rest, the scaled raster is kept too, made on the pool: a change of scale starts from
    /// it, as it would had the sprite been upright.
    /// </summary>
    internal void KeepScaled(RasterCache cache, Sprite sprite, Vector2 size, float scale, float screenScale)
    {
        if (!(IsScaled(_raster, sprite, size) && Near(scale, _raster!.Scale))
            && cache.Order(sprite, size, LookOf(scale, screenScale, isAtRest: true)) is { } raster)
        {
            _raster = raster;
        }
        if (IsScaled(_raster, sprite, size))
        {
            cache.Keep(_raster!);
        }
    }

    // A few sizes, half an octave apart, while the scale changes; the very one once it rests, unless a step is as near.
    private static Matrix3x2 LookOf(float scale, float screenScale, bool isAtRest)
    {
        var step = screenScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / screenScale) * 2 - 0.2f) / 2);
        return Matrix3x2.CreateScale(isAtRest && !Near(scale, step) ? scale : step);
    }

    private static bool IsScaled(Raster? raster, Sprite sprite, Vector2 size) =>
        raster is { Bitmap: not null, IsScaledOnly: true } && raster.Sprite == sprite && raster.Size == size;

    /// <summary>
    /// None while a new one is made on the pool. While the sprite changes, a turned look is ordered only while the sprite's
    /// turned looks have room in the cache: a sway's come back in each sway, but a spin would pass hundreds.
    /// </summary>
    internal Raster? PickExact(RasterCache cache, Sprite sprite, Vector2 size, in Matrix3x2 look, bool isAtRest)
    {
        var isUsable = _exact is { Bitmap: not null } held && held.Look == look && held.Size == size && held.Sprite == sprite;
        if (!isUsable)
        {
            if ((isAtRest ? cache.Order(sprite, size, look) : cache.OrderPassing(sprite, size, look)) is not { } raster)
            {
                return null;
            }
            _exact = raster;
        }
        cache.Keep(_exact!);
        return _exact;
    }

    internal static bool Near(float a, float b) => MathF.Abs(a - b) <= a * 0.0005f;
}

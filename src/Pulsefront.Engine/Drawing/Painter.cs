using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>What a graphic draws with. The canvas arrives in window pixels; <see cref="UseNodeSpace"/> changes that.</summary>
public sealed class Painter : IDisposable
{
    private const float LongestRasterSide = 3000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, float Highlight), SKColorFilter> _tints = [];

    /// <summary>How far past its bounds a graphic's smoothed edges may reach, in window pixels.</summary>
    internal const float Fringe = 2;

    private SKCanvas _canvas = null!;
    private bool _isInItem;
    private int? _restoreTo;
    private Rect? _itemClip;
    private Rect? _blitClip;
    private Rect _area;
    private Rect _clip;
    private Slack? _slack;
    private bool _hasCopied;
    private ExactCopy? _copy;
    private int _bitmaps;

    /// <summary>
    /// Where a graphic draws. Its state is saved for the graphic when first asked for, and given back after it, so a graphic
    /// that only blits costs the canvas nothing.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            if (_isInItem)
            {
                // What the canvas draws may fall anywhere between pixels.
                _slack = null;
            }
            if (_isInItem && _restoreTo is null)
            {
                _restoreTo = _canvas.Save();
                if (_itemClip is { } clip)
                {
                    _canvas.ClipRect(clip.ToSkia());
                }
            }
            return _canvas;
        }
        internal set => _canvas = value;
    }
    public Viewport Viewport { get; internal set; }

    /// <summary>From the node's plane to window pixels.</summary>
    public Matrix3x2 ToWindow { get; internal set; }

    /// <summary>Of the node and all above it.</summary>
    public float Opacity { get; internal set; }

    /// <summary>Of the node and all above it: how far its colours go towards white.</summary>
    public float Highlight { get; internal set; }

    /// <summary>This picture is a still: finish all work that would be spread over frames.</summary>
    public bool IsFinal { get; internal set; }

    /// <summary>The graphic's own clip in window pixels, whatever part of it this frame draws.</summary>
    public Rect Clip
    {
        get
        {
            // What a graphic passes over by its clip may come into view with a move.
            _slack = null;
            return _clip;
        }
        internal set => _clip = value;
    }

    /// <summary>The part of the window being drawn: anything wholly outside it may be passed over.</summary>
    public Rect Area
    {
        get
        {
            // A graphic that passes over what lies outside draws in one part what says nothing of the others.
            _slack = null;
            return _area;
        }
        internal set => _area = value;
    }

    /// <summary>
    /// After a graphic has drawn, the moves that would leave its pixels where they are; none unless all that it drew was
    /// bitmaps copied to whole pixels. One that drew nothing may have passed over what a move would bring into view.
    /// </summary>
    internal Slack? Slack => _hasCopied ? _slack : null;

    /// <summary>After a graphic has drawn, the exact copy that was all it drew; none if it drew anything else.</summary>
    internal ExactCopy? Copy => _bitmaps == 1 && Slack is not null ? _copy : null;

    /// <summary>Whether the graphic drew an upright exact copy while its scale changed, to be drawn again once it rests.</summary>
    internal bool HasCopiedExact { get; private set; }

    /// <summary>
    /// For how many of the world's frames the node's scale in the window has held, drawn or not; so that a sprite drawn only
    /// in part, or only in some frames, comes to rest in the same frame as one drawn whole in each.
    /// </summary>
    internal int SteadyFrames { get; set; } = SpriteSlot.FramesToRest;

    /// <summary>The world's frame being drawn.</summary>
    internal long Frame { get; set; }

    /// <summary>Set by a graphic drawn in a makeshift way, such as a raster of the wrong size, to have it drawn again.</summary>
    internal bool IsProvisional { get; set; }

    /// <summary>Whether the map is drawn at the scale of the last frame, so that exact rasters of its sprites will last.</summary>
    internal bool IsZoomSteady { get; set; } = true;

    internal RasterCache Rasters { get; } = new();

    // While the graphic leaves the canvas alone, the blitter's clip is known without asking the canvas.
    private Rect? BlitClip => _restoreTo is null ? _blitClip : null;
    internal Blitter Blitter { get; } = new();

    public static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Lets the canvas take points of the node's plane.</summary>
    public void UseNodeSpace() => UseSpace(ToWindow);

    public void UseSpace(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>A shared paint, good until the next is asked for.</summary>
    public SKPaint Fill(Color color) => ShapePaint(color, SKPaintStyle.Fill, 0, null);

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width, SKPathEffect? effect = null) =>
        ShapePaint(color, SKPaintStyle.Stroke, width, effect);

    public void DrawSprite(Sprite sprite, Rect frame, Color tint, ref SpriteSlot slot) =>
        DrawSprite(sprite, frame, tint, ref slot, Matrix3x2.Identity);

    /// <summary>
    /// Draws the sprite over a frame of the node's plane, after a transform that its sharpness ignores. A transform that
    /// changes in every frame, as a spark's does, leaves the sprite changing whatever its node does, so that a small one is
    /// copied from its exact looks rather than resampled from its raster at rest.
    /// </summary>
    public void DrawSprite(Sprite sprite, Rect frame, Color tint, ref SpriteSlot slot, in Matrix3x2 transform, bool isChanging = false)
    {
        var (size, scale) = (frame.Size, ScaleOf(ToWindow));
        var longest = MathF.Max(size.X, size.Y);
        if (!(longest * scale >= 0.5f && size.X > 0 && size.Y > 0))
        {
            return;
        }
        tint = tint.WithAlpha(tint.A * Opacity);
        var frameToWindow = transform * ToWindow;
        var isAtRest = SpriteSlot.IsAtRest(isChanging ? 0 : SteadyFrames, IsFinal);
        // At rest, an upright sprite is drawn from its raster at its scale, pixel for pixel unless squashed; one turned or
        // mirrored would be resampled in every frame, so it keeps an exact copy of its look instead, which is as sharp.
        var isExactAtRest = isAtRest && !IsFinal && !IsUpright(frameToWindow);
        var wanted = MathF.Min(scale, LongestRasterSide / longest);
        if (isExactAtRest && TryCopyExact(sprite, frame, tint, ref slot, transform, frameToWindow, isAtRest, isChanging))
        {
            slot.KeepScaled(Rasters, sprite, size, wanted, Viewport.Scale);
        }
        else if (isAtRest || !TryCopyExact(sprite, frame, tint, ref slot, transform, frameToWindow, isAtRest, isChanging))
        {
            var raster = slot.Pick(Rasters, sprite, size, wanted, Viewport.Scale, isAtRest, IsFinal);
            IsProvisional |= !isAtRest || !SpriteSlot.Near(wanted, raster.Scale);
            var (unit, margin) = (1 / raster.Scale, raster.Origin.X);
            var m = new Matrix3x2(unit, 0, 0, -unit, frame.Min.X - margin * unit, frame.Max.Y + margin * unit) * frameToWindow;
            DrawBitmap(raster.Bitmap!, m, tint);
        }
    }

    /// <summary>A straight stroke with round ends between two points of the node's plane.</summary>
    public void DrawStroke(Vector2 from, Vector2 to, Color color, float width)
    {
        var (start, end, pixels) =
            (Vector2.Transform(from, ToWindow), Vector2.Transform(to, ToWindow), width * ScaleOf(ToWindow));
        var area = new Rect(Vector2.Min(start, end), Vector2.Max(start, end)).Grown(pixels / 2 + 1);
        _slack = null;
        if (!Blitter.TryDraw(_canvas, BlitClip, area, new StrokeSource(start, end, pixels, Lit(color).WithAlpha(color.A * Opacity))))
        {
            UseNodeSpace();
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));
        }
    }

    /// <summary>A colour as the node's fade and highlight leave it.</summary>
    public Color Shaded(Color color) => Lit(color).WithAlpha(color.A * Opacity);

    /// <summary>Lays a source of the blitter's over an area of the window, unless the blitter cannot draw on this canvas.</summary>
    internal bool TryBlit<T>(Rect area, in T source) where T : struct, IPixelSource
    {
        _slack = null;
        return Blitter.TryDraw(_canvas, BlitClip, area, source);
    }

    /// <summary>Fills a rectangle of the node's plane with one colour.</summary>
    public void DrawRect(Rect frame, Color color)
    {
        var isUpright = ToWindow.M12 == 0 && ToWindow.M21 == 0;
        _slack = null;
        if (!(isUpright && Blitter.TryFill(_canvas, BlitClip, frame.Transformed(ToWindow), Lit(color).WithAlpha(color.A * Opacity))))
        {
            UseNodeSpace();
            Canvas.DrawRect(frame.ToSkia(), Fill(color));
        }
    }

    /// <param name="place">Where a copy lay before it was moved to whole pixels, if not where it is.</param>
    internal void DrawBitmap(Bitmap bitmap, Matrix3x2 toWindow, Color tint, Vector2? place = null)
    {
        // Pixel for pixel is the sharpest way, and without a tint by far the fastest.
        var isCopy = SpriteSlot.Near(1, toWindow.M11) && SpriteSlot.Near(1, toWindow.M22)
            && MathF.Abs(toWindow.M12) + MathF.Abs(toWindow.M21) < 0.0005f;
        _slack = isCopy && _slack is { } slack ? slack.Within(Drawing.Slack.Of(place ?? toWindow.Translation)) : null;
        (_hasCopied, _bitmaps) = (true, _bitmaps + 1);
        toWindow = isCopy ? Matrix3x2.CreateTranslation(Vector2.Round(toWindow.Translation)) : toWindow;
        // The blitter only darkens; a highlight goes through the canvas.
        if (Highlight > 0 || !TryBlit(bitmap, toWindow, tint, isCopy))
        {
            _imagePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
            _imagePaint.ColorFilter = FilterFor(tint);
            UseSpace(toWindow);
            Canvas.DrawImage(bitmap.Image, 0, 0, isCopy ? default : Smooth, _imagePaint);
        }
    }

    /// <summary>Draws a bitmap, as <see cref="DrawBitmap(Bitmap, Matrix3x2, Color, Vector2?)"/> does, only within a part of the window.</summary>
    internal void DrawBitmap(Bitmap bitmap, in Matrix3x2 toWindow, Color tint, Rect within)
    {
        // Where the part ends says nothing of how the bitmap's pixels round.
        _slack = null;
        // While the canvas is untouched and the blitter draws, the narrower clip need only be told to the blitter.
        if (BlitClip is { } clip && Highlight == 0 && Blitter.Reaches(_canvas))
        {
            _blitClip = clip.Intersect(within);
            DrawBitmap(bitmap, toWindow, tint);
            _blitClip = clip;
            return;
        }
        var saved = Canvas.Save();
        Canvas.ClipRect(within.ToSkia());
        DrawBitmap(bitmap, toWindow, tint);
        Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Readies a graphic's drawing within an area of the window, and the clip of its own that the canvas takes only once the
    /// graphic asks for it.
    /// </summary>
    internal void BeginItem(Rect area, Rect? ownClip)
    {
        (_isInItem, _restoreTo, _itemClip, _slack, _hasCopied) = (true, null, ownClip, Drawing.Slack.Any, false);
        (_copy, _bitmaps, HasCopiedExact) = (null, 0, false);
        _blitClip = ownClip is { } clip ? area.Intersect(clip) : area;
    }

    internal void EndItem()
    {
        if (_restoreTo is { } count)
        {
            _canvas.RestoreToCount(count);
        }
        (_isInItem, _restoreTo) = (false, null);
    }

    public void Dispose()
    {
        Rasters.Dispose();
        Blitter.Dispose();
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        ForgetTints();
    }

    /// <summary>
    /// A small sprite that squashes, breathes or leans is rasterised in each look that it passes, to whole pixels, and then
    /// only copied: a pulse passes a few dozen looks, which all its like share.
    /// </summary>
    private bool TryCopyExact(
        Sprite sprite, Rect frame, Color tint, ref SpriteSlot slot, in Matrix3x2 transform, in Matrix3x2 frameToWindow,
        bool isAtRest, bool isChanging)
    {
        // While the map's scale changes, a new look would serve a single frame; a sprite whose own scale has held is not
        // changing with it.
        if (!((isAtRest || IsZoomSteady) && ExactLook.Of(frame, frameToWindow) is { } look))
        {
            return false;
        }
        if (slot.PickExact(Rasters, sprite, frame.Size, look.RasterLook(frame), isAtRest) is not { } raster)
        {
            // At rest it is resampled only until its exact look comes from the pool.
            IsProvisional |= isAtRest;
            return false;
        }
        var place = ExactCopy.Corner(frame, frameToWindow) - raster.Origin;
        DrawBitmap(raster.Bitmap!, Matrix3x2.CreateTranslation(Vector2.Round(place)), tint, place);
        _copy = new ExactCopy(frame, transform, look, raster.Origin, Vector2.Round(place));
        // Only an upright sprite leaves its exact copies once its node rests, and the last look of a sway may round to upright.
        HasCopiedExact |= !isAtRest && !isChanging && look is { Turn: 0, IsMirrored: false };
        return true;
    }

    // With the plane's y pointing up the window, as a sprite's raster lies when only scaled.
    private static bool IsUpright(in Matrix3x2 frameToWindow) =>
        frameToWindow is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    private bool TryBlit(Bitmap bitmap, in Matrix3x2 toWindow, Color tint, bool isCopy)
    {
        if (isCopy)
        {
            return Blitter.TryCopy(_canvas, BlitClip, bitmap, ((int)toWindow.M31, (int)toWindow.M32), tint);
        }
        var area = new Rect(default, new(bitmap.Width, bitmap.Height)).Transformed(toWindow);
        return Matrix3x2.Invert(toWindow, out var fromWindow)
            && Blitter.TryResample(_canvas, BlitClip, area, new BitmapSource(bitmap, fromWindow, tint));
    }

    private SKPaint ShapePaint(Color color, SKPaintStyle style, float width, SKPathEffect? effect)
    {
        _shapePaint.Color = Lit(color).WithAlpha(color.A * Opacity).ToSkia();
        _shapePaint.Style = style;
        _shapePaint.StrokeWidth = width;
        _shapePaint.PathEffect = effect;
        return _shapePaint;
    }

    private Color Lit(Color color) => Highlight > 0 ? Color.Lerp(color, Color.White.WithAlpha(color.A), Highlight) : color;

    private SKColorFilter? FilterFor(Color tint)
    {
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White && Highlight == 0)
        {
            return null;
        }
        if (!_tints.TryGetValue((color, Highlight), out var filter))
        {
            if (_tints.Count >= 256)
            {
                ForgetTints();
            }
            _tints[(color, Highlight)] = filter = MakeFilter(color, Highlight);
        }
        return filter;
    }

    private static SKColorFilter MakeFilter(SKColor tint, float highlight)
    {
        var tinted = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        if (highlight == 0)
        {
            return tinted;
        }
        var (keep, add) = ((byte)MathF.Round(255 * (1 - highlight)), (byte)MathF.Round(255 * highlight));
        using var lit = SKColorFilter.CreateLighting(new SKColor(keep, keep, keep), new SKColor(add, add, add));
        return SKColorFilter.CreateCompose(lit, tinted);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }
        _tints.Clear();
    }
}

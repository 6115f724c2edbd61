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

    public SKCanvas Canvas { get; internal set; } = null!;
    public Viewport Viewport { get; internal set; }

    /// <summary>From the node's plane to window pixels.</summary>
    public Matrix3x2 ToWindow { get; internal set; }

    /// <summary>Of the node and all above it.</summary>
    public float Opacity { get; internal set; }

    /// <summary>Of the node and all above it: how far its colours go towards white.</summary>
    public float Highlight { get; internal set; }

    /// <summary>This picture is a still: finish all work that would be spread over frames.</summary>
    public bool IsFinal { get; internal set; }

    internal RasterCache Rasters { get; } = new();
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

    /// <summary>Draws the sprite over a frame of the node's plane, after a transform that its sharpness ignores.</summary>
    public void DrawSprite(Sprite sprite, Rect frame, Color tint, ref SpriteSlot slot, in Matrix3x2 transform)
    {
        var (size, scale) = (frame.Size, ScaleOf(ToWindow));
        var longest = MathF.Max(size.X, size.Y);
        if (!(longest * scale >= 0.5f && size.X > 0 && size.Y > 0))
        {
            return;
        }
        var raster = slot.Pick(Rasters, sprite, size, MathF.Min(scale, LongestRasterSide / longest), Viewport.Scale, IsFinal);
        var unit = 1 / raster.Scale;
        var m = new Matrix3x2(unit, 0, 0, -unit, frame.Min.X - raster.Margin * unit, frame.Max.Y + raster.Margin * unit)
            * transform * ToWindow;
        DrawBitmap(raster.Bitmap!, m, tint.WithAlpha(tint.A * Opacity));
    }

    /// <summary>A straight stroke with round ends between two points of the node's plane.</summary>
    public void DrawStroke(Vector2 from, Vector2 to, Color color, float width)
    {
        var (start, end, pixels) =
            (Vector2.Transform(from, ToWindow), Vector2.Transform(to, ToWindow), width * ScaleOf(ToWindow));
        var area = new Rect(Vector2.Min(start, end), Vector2.Max(start, end)).Grown(pixels / 2 + 1);
        if (!Blitter.TryDraw(Canvas, area, new StrokeSource(start, end, pixels, Lit(color).WithAlpha(color.A * Opacity))))
        {
            UseNodeSpace();
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));
        }
    }

    internal void DrawBitmap(Bitmap bitmap, Matrix3x2 toWindow, Color tint)
    {
        // Pixel for pixel is the sharpest way, and without a tint by far the fastest.
        var isCopy = SpriteSlot.Near(1, toWindow.M11) && SpriteSlot.Near(1, toWindow.M22)
            && MathF.Abs(toWindow.M12) + MathF.Abs(toWindow.M21) < 0.0005f;
        toWindow = isCopy ? Matrix3x2.CreateTranslation(Vector2.Round(toWindow.Translation)) : toWindow;
        // The blitter only darkens; a highlight goes through the canvas.
        if ((isCopy && tint.WithAlpha(1) == Color.White) || Highlight > 0 || !TryBlit(bitmap, toWindow, tint))
        {
            _imagePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
            _imagePaint.ColorFilter = FilterFor(tint);
            UseSpace(toWindow);
            Canvas.DrawImage(bitmap.Image, 0, 0, isCopy ? default : Smooth, _imagePaint);
        }
    }

    public void Dispose()
    {
        Rasters.Dispose();
        Blitter.Dispose();
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        ForgetTints();
    }

    private bool TryBlit(Bitmap bitmap, in Matrix3x2 toWindow, Color tint)
    {
        var area = new Rect(default, new(bitmap.Width, bitmap.Height)).Transformed(toWindow);
        return Matrix3x2.Invert(toWindow, out var fromWindow)
            && Blitter.TryDraw(Canvas, area, new BitmapSource(bitmap, fromWindow, tint));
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

using SkiaSharp;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>
/// A still shape, filled and outlined, kept as pixels: stroking a region's long outline anew costs more than the rest of a
/// level's frame.
/// </summary>
internal sealed record ShapeSprite(Shape Shape, Color Fill, Color Outline, float OutlineWidth) : Sprite
{
    public override float Bleed => OutlineWidth / 2;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The shape's bounds fill the rectangle, whose y points down.
        canvas.Scale(size.X / Shape.Size.X, -size.Y / Shape.Size.Y);
        canvas.Translate(-Shape.Min.X, -Shape.Max.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        if (Fill.A > 0)
        {
            paint.Color = Fill.ToSkia();
            canvas.DrawPath(Polygon.PathOf(Shape), paint);
        }
        if (OutlineWidth > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (Outline.ToSkia(), SKPaintStyle.Stroke, OutlineWidth);
            canvas.DrawPath(Polygon.PathOf(Shape), paint);
        }
    }

    /// <summary>Shows it where the shape lies in a node's plane.</summary>
    public Node AddTo(Node node)
    {
        node.Child("Shape").At(Shape.Center).Sized(Shape.Size.X, Shape.Size.Y).Add(new Image { Sprite = this });
        return node;
    }
}

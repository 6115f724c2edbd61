/*
 * Fills a shape and then strokes its outline through the Skia canvas, in the node's plane. Build
 * turns the shape's rings into one path on first use, and a weak table keyed by the Shape object
 * shares it among polygons without keeping the shape alive. Look also goes by the object's
 * identity, so assign another Shape to change the figure.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>A shape filled with its colour, with an outline if it has a width. It is drawn anew in every frame.</summary>
public sealed class Polygon : Graphic
{
    private static readonly ConditionalWeakTable<Shape, SKPath> Paths = [];

    public required Shape Shape { get; set; }
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>
    /// A stroke lies half inside the path, so the full width leaves room to spare.
    /// </summary>
    public override Rect Bounds => new Rect(Shape.Min, Shape.Max).Grown(OutlineWidth);

    protected internal override int? Look => HashCode.Combine(RuntimeHelpers.GetHashCode(Shape), Color, OutlineColor, OutlineWidth);

    internal SKPath Path => PathOf(Shape);

    /// <summary>The shape's path, built once and shared.</summary>
    public static SKPath PathOf(Shape shape) => Paths.GetValue(shape, Build);

    protected internal override void Draw(Painter painter)
    {
        painter.UseNodeSpace();
        if (Color.A > 0)
        {
            painter.Canvas.DrawPath(Path, painter.Fill(Color));
        }
        if (OutlineWidth > 0)
        {
            painter.Canvas.DrawPath(Path, painter.Stroke(OutlineColor, OutlineWidth));
        }
    }

    private static SKPath Build(Shape shape)
    {
        // With even-odd filling, a ring inside another cuts a hole, whichever way it winds.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var ring in shape.Rings)
        {
            builder.AddPoly(ring.Select(point => new SKPoint(point.X, point.Y)).ToArray());
        }
        return builder.Detach();
    }
}

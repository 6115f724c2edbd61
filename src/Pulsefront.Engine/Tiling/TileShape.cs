/*
 * Draws a shape into the layer's tiles as fill, cells and then border, and has the touched tiles
 * remade when its material changes while running.
 */
using SkiaSharp;

namespace Pulsefront.Engine.Tiling;

/// <summary>An area of the still map, drawn with a material that can be swapped.</summary>
public sealed class TileShape : TileItem
{
    /// <summary>In the node's own plane.</summary>
    public required Shape Shape { get; init; }

    public required Material Material
    {
        get;
        set
        {
            // Before it runs there is nothing to redraw, as starting invalidates the area anyway;
            // an equal material costs no new tiles.
            if (IsRunning && value != field)
            {
                Layer.Invalidate(Area);
            }
            field = value;
        }
    }

    private protected override Shape Outline => Shape;

    private protected override void Draw(Painter painter, float lineScale)
    {
        // Node units per virtual pixel: at viewport scale 2 and 4 pixels per unit, a border of 3
        // becomes 1.5 units, or 6 pixels.
        var unit = lineScale * painter.Viewport.Scale / Painter.ScaleOf(painter.ToWindow);
        painter.Canvas.Translate(Material.Offset.X * unit, Material.Offset.Y * unit);
        var reach = Material.BorderWidth * unit;
        // Read after the shift, so the clip is in the shape's coordinates; grown by the border, so
        // that strokes along the short cuts stay out of sight.
        using var path = TrimmedPath.Of(Shape, SKRect.Inflate(painter.Canvas.LocalClipBounds, reach, reach));
        if (Material.Fill.A > 0)
        {
            painter.Canvas.DrawPath(path, painter.Fill(Material.Fill));
        }
        Material.Cells?.Draw(painter, Shape);
        if (Material.BorderWidth > 0)
        {
            painter.Canvas.DrawPath(path, painter.Stroke(Material.Border, Material.BorderWidth * unit));
        }
    }
}

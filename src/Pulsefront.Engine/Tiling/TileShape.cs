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
            if (IsRunning && value != field)
            {
                Layer.Invalidate(Area);
            }
            field = value;
        }
    }

    private protected override Shape Outline => Shape;

    private protected override void Draw(Painter painter)
    {
        var unit = painter.Viewport.Scale / Painter.ScaleOf(painter.ToWindow);
        var path = Polygon.PathOf(Shape);
        painter.Canvas.Translate(Material.Offset.X * unit, Material.Offset.Y * unit);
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

namespace Pulsefront.Engine.Tiling;

/// <summary>Something in a <see cref="TileLayer"/>'s picture for as long as it runs. It must not move meanwhile.</summary>
public abstract class TileItem : Component
{
    public required TileLayer Layer { get; init; }

    /// <summary>Higher ones are drawn on top.</summary>
    public required int Order { get; init; }

    /// <summary>Where it lies on the map, without its border.</summary>
    internal Rect Area { get; private set; }

    private protected abstract Shape Outline { get; }

    /// <param name="lineScale">How much of their widths and offsets its lines and shadows keep.</param>
    internal void DrawWith(Painter painter, in Matrix3x2 mapToPixels, float lineScale = 1)
    {
        var saved = painter.Canvas.Save();
        painter.ToWindow = Node.Plane * mapToPixels;
        painter.UseNodeSpace();
        Draw(painter, lineScale);
        painter.Canvas.RestoreToCount(saved);
    }

    private protected abstract void Draw(Painter painter, float lineScale);

    private protected override void RunningChanged()
    {
        Area = IsRunning ? Outline.Bounds.Transformed(Node.Plane) : Area;
        Layer.Update(this);
    }
}

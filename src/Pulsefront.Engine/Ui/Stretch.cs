namespace Pulsefront.Engine.Ui;

/// <summary>Keeps a node as wide or as tall as its parent, less margins.</summary>
internal sealed record Stretch(bool Wide, bool Tall, Insets Margins)
{
    public void Apply(Node node)
    {
        var room = Vector2.Max(node.Parent!.Size - Margins.Total, Vector2.Zero);
        node.Size = new Vector2(Wide ? room.X : node.Size.X, Tall ? room.Y : node.Size.Y);
        if (node.Parent.Layout is null)
        {
            var slot = new Vector2(Margins.Left, Margins.Bottom) + node.Pivot * node.Size - node.Anchor * node.Parent.Size;
            node.Slot = new Vector2(Wide ? slot.X : 0, Tall ? slot.Y : 0);
        }
    }
}

namespace Pulsefront.Engine.Painting;

/// <summary>Reads the paint of the highest surface at its node's place into the picker on that node.</summary>
public sealed class PickerCaster : PaintSampler
{
    public LayerMask Layers { get; set; } = LayerMask.All;

    private protected override void Sample()
    {
        var point = Node.Position.XZ();
        PaintableTexture? top = null;
        foreach (var model in World.Shared<Running<PaintableModel>>())
        {
            if (Layers.Has(model.Node.Layer) && model.Texture.Shape.Contains(model.Texture.ToLocal(point))
                && !(top?.Node.Position.Y >= model.Node.Position.Y))
            {
                top = model.Texture;
            }
        }
        if (top is not null)
        {
            Node.Get<ColorPicker>()?.Color = top.ColorAt(top.ToLocal(point));
        }
    }
}

namespace Pulsefront.Engine.Painting;

/// <summary>Shows the paint of a texture on its node, drawn anew in every frame. Of its colour only the alpha counts.</summary>
public sealed class PaintView : Graphic
{
    public required PaintableTexture Texture { get; init; }
    public required PaintStyle Style { get; init; }

    public override Rect Bounds => Texture.Shape.Bounds;

    protected internal override void Draw(Painter painter)
    {
        painter.UseNodeSpace();

        // Rims and circles overlap, so they must fade as one picture.
        if (Color.A * painter.Opacity < 1)
        {
            painter.Canvas.SaveLayer(Bounds.ToSkia(), painter.Fill(Color));
            painter.Opacity = 1;
        }
        Style.Draw(painter, Texture);
    }
}

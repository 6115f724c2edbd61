namespace Pulsefront.Engine.Painting;

/// <summary>Covers a whole surface with one colour.</summary>
public sealed class FillBrush : Component
{
    public Color Color { get; set; } = Color.White;

    public void Paint(PaintableModel model)
    {
        if (model.IsEnabled)
        {
            model.Texture.Fill(Color);
        }
    }
}

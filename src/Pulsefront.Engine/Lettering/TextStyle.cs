namespace Pulsefront.Engine.Lettering;

/// <summary>How text looks. The size is in the units of the label's node.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>A border around the letters; its width is a share of the size.</summary>
    public (Color Color, float Width) Outline { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Coloured(Color color) => this with { Color = color };
}

namespace Pulsefront.Engine.Painting;

/// <summary>Tells which share of a texture bears a colour.</summary>
public sealed class ColorCounter : TexelCounter
{
    /// <summary>How far a texel's colour may lie from the one asked for.</summary>
    public float Threshold { get; set; } = 0.1f;

    public float ShareOf(Color color) => Coverage.ShareOf(Coverage.Near(color, Threshold));
}

namespace Pulsefront.Content.Theme;

/// <summary>
/// A colour in three shades, with the plates and lettering made of it. Green buys, violet plays a video, blue informs, red
/// closes, grey cannot be paid, indigo is the HUD.
/// </summary>
public sealed record Tone(Color Light, Color Main, Color Dark)
{
    public const float LipDepth = 14;

    internal Tone(uint light, uint main, uint dark) : this(Color.Rgb(light), Color.Rgb(main), Color.Rgb(dark)) { }

    public Box Button { get; } = new(Light, Main, Spacing.Corner) { Lip = (Dark, LipDepth), Gloss = 0.2f };
    public Box Tile { get; } = new(Light, Main, Spacing.Corner);
    public Box Pill { get; } = new(Light, Main, Box.Round);

    /// <summary>White letters, outlined to stand on this tone.</summary>
    public TextStyle Lettering(float size = 56) => TextStyles.Heading with { Size = size, Outline = (Dark, 0.09f) };
}

namespace Pulsefront.Content.Theme;

/// <summary>
/// The game's lettering. Vary one with <c>Sized</c> or <c>Coloured</c>, but never go under <see cref="Smallest"/>.
/// </summary>
public static class TextStyles
{
    public const float Smallest = 34;

    /// <summary>What a sprite tag can name.</summary>
    private static readonly Dictionary<string, Sprite> Inline = new()
    {
        ["gold"] = Icons.Coin,
        ["lab"] = Icons.Flask,
        ["dna"] = LevelArt.Dna,
        ["star"] = Icons.Star,
        ["video"] = Icons.Video,
        ["clock"] = Icons.Clock,
    };

    private static readonly Font Bold = new(() => AssetFiles.Open("Fonts/OpenSans-ExtraBold.ttf"), Inline);
    private static readonly Font Sentences = new(() => AssetFiles.Open("Fonts/OpenSans-SemiBold.ttf"), Inline)
    {
        Colors = new Dictionary<string, Color> { ["accent"] = Palette.Infection },
    };

    // On windows and other dark ground.
    public static TextStyle Heading { get; } = new(Bold, 56, Palette.White);
    public static TextStyle Body { get; } = new(Sentences, 46, Palette.White);
    public static TextStyle Note { get; } = new(Sentences, 38, Palette.Mist);

    // On cards.
    public static TextStyle CardHeading { get; } = new(Bold, 54, Palette.Ink);
    public static TextStyle CardValue { get; } = new(Bold, 44, Palette.Ink);
    public static TextStyle CardBody { get; } = new(Sentences, 46, Palette.Ink);
    public static TextStyle CardNote { get; } = new(Sentences, 38, Palette.Slate);

    // Over pictures.
    public static TextStyle Outlined { get; } = Heading with { Size = 46, Outline = (Palette.Ink, 0.13f) };
    public static TextStyle Banner { get; } = Heading with { Size = 110, Outline = (Palette.Ink, 0.11f) };
}

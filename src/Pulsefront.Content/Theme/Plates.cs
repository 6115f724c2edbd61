namespace Pulsefront.Content.Theme;

/// <summary>The surfaces that screens are made of; the coloured ones are in each <see cref="Tone"/>.</summary>
public static class Plates
{
    public static Box Window { get; } =
        new(Palette.WindowTop, Palette.WindowBottom, Spacing.WindowCorner) { Rim = (Palette.WindowRim, 8) };
    public static Box Card { get; } = new(Palette.White, Palette.CardBottom, Spacing.Corner);

    /// <summary>A card over the map.</summary>
    public static Box FloatingCard { get; } = Card with { Shadow = (Palette.Shadow, 12) };

    /// <summary>A hollow in a window: an empty place, or a group of things.</summary>
    public static Box Well { get; } = new(Palette.Night.WithAlpha(0.35f), Spacing.Corner);

    public static Box DarkPill { get; } = new(Palette.Ink.WithAlpha(0.88f), Box.Round);
    public static Box LightPill { get; } = new(Palette.Mist, Box.Round);

    /// <summary>A white disc or pill, to tint.</summary>
    public static Box Blank { get; } = new(Palette.White, Box.Round);

    /// <summary>A pale square with a lip, to tint by an item's tier.</summary>
    public static Box Cell { get; } =
        new(Palette.White, Color.Rgb(0xe6d2dc), Spacing.Corner) { Lip = (Color.Rgb(0x9c8896), 12) };

    public static Box Knob { get; } = new(Palette.White, Palette.CardBottom, Box.Round) { Shadow = (Palette.Shadow, 4) };
    public static Box Field { get; } = Card with { Rim = (Palette.Blue.Main, 6) };
    public static Box Toast { get; } =
        new(Palette.Ink, Spacing.WindowCorner) { Rim = (Palette.WindowRim, 6), Shadow = (Palette.Shadow, 12) };
    public static Box Badge { get; } = new(Palette.Red.Main, Box.Round) { Rim = (Palette.White, 6) };
}

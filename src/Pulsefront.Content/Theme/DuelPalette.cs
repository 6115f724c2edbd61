/*
 * Fixes the duel islands' colours once, at class initialisation, with each land as a light, main
 * and dark shade.
 */
namespace Pulsefront.Content.Theme;

/// <summary>The colours that only the duel's islands use.</summary>
public static class DuelPalette
{
    public static Color Beach { get; } = Color.Rgb(0xfbeab5);
    public static Color Cliff { get; } = Color.Rgb(0xd9ac66);
    /// <summary>
    /// Follows Palette.Ink, so a change to Ink recolours this too.
    /// </summary>
    public static Color Road { get; } = Palette.Ink.WithAlpha(0.6f);

    public static Tone PlayerLand { get; } = new(0xd4fba4, 0x8fdd62, 0x4fa844);
    public static Tone BotLand { get; } = new(0xffc2c2, 0xff8590, 0xcf4a62);
    public static Tone NeutralLand { get; } = new(0xf6f8ff, 0xd9def3, 0xa3aad0);
}

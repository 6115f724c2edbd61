/*
 * Fixes the map's colours in static fields that are set once, when the class is initialised, and
 * cannot be reassigned afterwards. Except for the white border, each is built from its own hex
 * literal rather than from the shared palette, so a change there does not reach them.
 */
namespace Pulsefront.Content.Theme;

/// <summary>The colours that only the map uses.</summary>
public static class MapPalette
{
    public static readonly Color Shallow = Color.Rgb(0xb8f0ff).WithAlpha(0.2f);
    public static readonly Color CoastShadow = Color.Rgb(0x12406b).WithAlpha(0.45f);
    public static readonly Color Backdrop = Color.Rgb(0x8fb0b8);

    public static readonly Color Grass = Color.Rgb(0x9fe06f);
    public static readonly Color DarkGrass = Color.Rgb(0x74d06c);
    public static readonly Color Sand = Color.Rgb(0xf6dd94);
    public static readonly Color Snow = Color.Rgb(0xdff3ff);

    /// <summary>What locked land is greyed with.</summary>
    public static readonly Color Haze = Color.Rgb(0xa6b2b8);

    public static readonly Color Border = Color.White;
    public static readonly Color Invitation = Color.Rgb(0xfff27a);
    public static readonly Color NameOutline = Color.Rgb(0x64808c);

    /// <summary>
    /// An alpha of 0.17 keeps this a faint tint, so the land colour beneath still dominates.
    /// </summary>
    public static readonly Color Cell = Color.Rgb(0x5c0a3c).WithAlpha(0.17f);

    /// <summary>
    /// The same value as the main shade of DuelPalette.PlayerLand, but written separately, so
    /// changing one leaves the other as it was.
    /// </summary>
    public static readonly Color West = Color.Rgb(0x8fdd62);
    public static readonly Color Southwest = Color.Rgb(0xf5d472);
    public static readonly Color Southeast = Color.Rgb(0x5cd6a8);
    public static readonly Color Midwest = Color.Rgb(0xffab66);
    public static readonly Color Northeast = Color.Rgb(0xc79bff);
}

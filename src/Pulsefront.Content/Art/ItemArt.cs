/*
 * Supplies the cell pictures of coats, hats and weapons: three numbered kinds of each, and one
 * slot picture. They are files apart from the worn layers with the same names in FigureArt, so a
 * changed item usually needs both redrawn.
 */
namespace Pulsefront.Content.Art;

/// <summary>The items as they lie in a cell.</summary>
public static class ItemArt
{
    public static Sprite Coat1 { get; } = AssetFiles.Svg("Items/coat-1");
    public static Sprite Coat2 { get; } = AssetFiles.Svg("Items/coat-2");
    public static Sprite Coat3 { get; } = AssetFiles.Svg("Items/coat-3");
    /// <summary>
    /// The three slot pictures have no counterpart in FigureArt, as a slot is not a layer.
    /// </summary>
    public static Sprite CoatSlot { get; } = AssetFiles.Svg("Items/coat-slot");
    public static Sprite Hat1 { get; } = AssetFiles.Svg("Items/hat-1");
    public static Sprite Hat2 { get; } = AssetFiles.Svg("Items/hat-2");
    public static Sprite Hat3 { get; } = AssetFiles.Svg("Items/hat-3");
    public static Sprite HatSlot { get; } = AssetFiles.Svg("Items/hat-slot");
    public static Sprite Weapon1 { get; } = AssetFiles.Svg("Items/weapon-1");
    public static Sprite Weapon2 { get; } = AssetFiles.Svg("Items/weapon-2");
    public static Sprite Weapon3 { get; } = AssetFiles.Svg("Items/weapon-3");
    public static Sprite WeaponSlot { get; } = AssetFiles.Svg("Items/weapon-slot");
}

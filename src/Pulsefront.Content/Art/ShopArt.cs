/*
 * Supplies four shop pictures, two of them gold in a small and a large version, each with its own
 * file.
 */
namespace Pulsefront.Content.Art;

/// <summary>The shop's goods.</summary>
public static class ShopArt
{
    public static Sprite FlaskCrate { get; } = AssetFiles.Svg("Shop/flask-crate");
    public static Sprite GoldLarge { get; } = AssetFiles.Svg("Shop/gold-large");
    public static Sprite GoldSmall { get; } = AssetFiles.Svg("Shop/gold-small");
    public static Sprite Potion { get; } = AssetFiles.Svg("Shop/potion");
}

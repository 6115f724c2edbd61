/*
 * Makes one shared sprite for each invented product, from its picture under Art/Adverts.
 */
namespace Pulsefront.Content.Art;

/// <summary>The invented products.</summary>
public static class AdvertArt
{
    public static Sprite Socks { get; } = AssetFiles.Svg("Adverts/socks");
    public static Sprite Soda { get; } = AssetFiles.Svg("Adverts/soda");
    public static Sprite Toaster { get; } = AssetFiles.Svg("Adverts/toaster");
}

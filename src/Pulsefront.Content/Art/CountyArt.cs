/*
 * Makes one sprite for each of five counties when the class is initialised; later reads return the
 * same object, so its users share it.
 */
namespace Pulsefront.Content.Art;

/// <summary>A postcard from each county.</summary>
public static class CountyArt
{
    public static Sprite Midwest { get; } = AssetFiles.Svg("Counties/midwest");
    public static Sprite Northeast { get; } = AssetFiles.Svg("Counties/northeast");
    public static Sprite Southeast { get; } = AssetFiles.Svg("Counties/southeast");
    public static Sprite Southwest { get; } = AssetFiles.Svg("Counties/southwest");
    public static Sprite West { get; } = AssetFiles.Svg("Counties/west");
}

/*
 * Supplies the collectors, the gold tip, the magnet and the plane for the map. Plane here and
 * Icons.Plane are different files despite the shared name.
 */
namespace Pulsefront.Content.Art;

/// <summary>What flies over the map or lies on it.</summary>
public static class MapArt
{
    public static Sprite CollectorFemale { get; } = AssetFiles.Svg("Map/collector-female");
    public static Sprite CollectorMale { get; } = AssetFiles.Svg("Map/collector-male");
    public static Sprite GoldTip { get; } = AssetFiles.Svg("Map/gold-tip");
    public static Sprite Magnet { get; } = AssetFiles.Svg("Map/magnet");
    public static Sprite Plane { get; } = AssetFiles.Svg("Map/plane");
}

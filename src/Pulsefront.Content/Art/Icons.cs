/*
 * Supplies the interface's small pictures as shared sprites, one for each file under Art/Icons.
 * AssetFiles.Svg puts the folder and the extension around the name and gives the sprite a callback
 * that opens the resource. The compiler can't check these names: one without a file ends in a
 * FileNotFoundException when that callback runs.
 */
namespace Pulsefront.Content.Art;

/// <summary>Small square pictures. The plain white ones take a tint.</summary>
public static class Icons
{
    /// <summary>
    /// The lookup is case-sensitive, so "Icons/Arrow" would not find the file for "Icons/arrow".
    /// </summary>
    public static Sprite Arrow { get; } = AssetFiles.Svg("Icons/arrow");
    public static Sprite Bolt { get; } = AssetFiles.Svg("Icons/bolt");
    public static Sprite Character { get; } = AssetFiles.Svg("Icons/character");
    public static Sprite Check { get; } = AssetFiles.Svg("Icons/check");
    public static Sprite Clock { get; } = AssetFiles.Svg("Icons/clock");
    public static Sprite Close { get; } = AssetFiles.Svg("Icons/close");
    public static Sprite Coin { get; } = AssetFiles.Svg("Icons/coin");
    public static Sprite Cup { get; } = AssetFiles.Svg("Icons/cup");
    public static Sprite Document { get; } = AssetFiles.Svg("Icons/document");
    public static Sprite Flask { get; } = AssetFiles.Svg("Icons/flask");
    public static Sprite Gear { get; } = AssetFiles.Svg("Icons/gear");
    public static Sprite Gift { get; } = AssetFiles.Svg("Icons/gift");
    public static Sprite Globe { get; } = AssetFiles.Svg("Icons/globe");
    public static Sprite Info { get; } = AssetFiles.Svg("Icons/info");
    public static Sprite Link { get; } = AssetFiles.Svg("Icons/link");
    public static Sprite Lock { get; } = AssetFiles.Svg("Icons/lock");
    public static Sprite Mail { get; } = AssetFiles.Svg("Icons/mail");
    /// <summary>
    /// The loading screen draws this one sprite five times: once at 640 in the middle and four
    /// times, tilted, at 110 to 170.
    /// </summary>
    public static Sprite Microbe { get; } = AssetFiles.Svg("Icons/microbe");
    public static Sprite Minus { get; } = AssetFiles.Svg("Icons/minus");
    public static Sprite Music { get; } = AssetFiles.Svg("Icons/music");
    public static Sprite Pencil { get; } = AssetFiles.Svg("Icons/pencil");
    /// <summary>
    /// MapArt has a Plane as well, from a file of its own, so the class name decides which is
    /// shown.
    /// </summary>
    public static Sprite Plane { get; } = AssetFiles.Svg("Icons/plane");
    public static Sprite Plus { get; } = AssetFiles.Svg("Icons/plus");
    public static Sprite Shield { get; } = AssetFiles.Svg("Icons/shield");
    public static Sprite Shop { get; } = AssetFiles.Svg("Icons/shop");
    public static Sprite Skull { get; } = AssetFiles.Svg("Icons/skull");
    public static Sprite SkullEmpty { get; } = AssetFiles.Svg("Icons/skull-empty");
    public static Sprite Sound { get; } = AssetFiles.Svg("Icons/sound");
    /// <summary>
    /// Not the same picture as UpgradeArt.Speed, which comes from the Upgrades folder.
    /// </summary>
    public static Sprite Speed { get; } = AssetFiles.Svg("Icons/speed");
    public static Sprite Star { get; } = AssetFiles.Svg("Icons/star");
    public static Sprite StarEmpty { get; } = AssetFiles.Svg("Icons/star-empty");
    /// <summary>
    /// Marks the duel's button on the map.
    /// </summary>
    public static Sprite Swords { get; } = AssetFiles.Svg("Icons/swords");
    public static Sprite Target { get; } = AssetFiles.Svg("Icons/target");
    public static Sprite Up { get; } = AssetFiles.Svg("Icons/up");
    public static Sprite Vibration { get; } = AssetFiles.Svg("Icons/vibration");
    public static Sprite Video { get; } = AssetFiles.Svg("Icons/video");
}

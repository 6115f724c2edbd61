/*
 * Supplies the level mode's pictures as shared sprites. All twelve sprite objects are made
 * together when the class is initialised, each with a name and a callback that opens its file.
 */
namespace Pulsefront.Content.Art;

/// <summary>The level mode's pictures.</summary>
public static class LevelArt
{
    /// <summary>
    /// Cold, Warm and Hot are three files, not one shape under three tints.
    /// </summary>
    public static Sprite Cold { get; } = AssetFiles.Svg("Levels/cold");
    public static Sprite Dna { get; } = AssetFiles.Svg("Levels/dna");
    public static Sprite Flag { get; } = AssetFiles.Svg("Levels/flag");
    public static Sprite Hot { get; } = AssetFiles.Svg("Levels/hot");
    public static Sprite Hourglass { get; } = AssetFiles.Svg("Levels/hourglass");
    public static Sprite Pointer { get; } = AssetFiles.Svg("Levels/pointer");
    public static Sprite Quarantine { get; } = AssetFiles.Svg("Levels/quarantine");
    public static Sprite Radius { get; } = AssetFiles.Svg("Levels/radius");
    public static Sprite Rate { get; } = AssetFiles.Svg("Levels/rate");
    public static Sprite Sabotage { get; } = AssetFiles.Svg("Levels/sabotage");
    /// <summary>
    /// File names put a hyphen where the property name starts a new word.
    /// </summary>
    public static Sprite SafeZone { get; } = AssetFiles.Svg("Levels/safe-zone");
    public static Sprite Warm { get; } = AssetFiles.Svg("Levels/warm");
}

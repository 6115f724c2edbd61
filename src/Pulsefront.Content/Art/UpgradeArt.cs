/*
 * Supplies the upgrades' pictures as shared sprites, each read from the file under Art/Upgrades
 * that its initialiser names. Nothing here links a picture to its upgrade, so that choice lies
 * with the code that shows it.
 */
namespace Pulsefront.Content.Art;

/// <summary>One picture for each vault and country upgrade.</summary>
public static class UpgradeArt
{
    public static Sprite Connection { get; } = AssetFiles.Svg("Upgrades/connection");
    public static Sprite Income { get; } = AssetFiles.Svg("Upgrades/income");
    public static Sprite Incubator { get; } = AssetFiles.Svg("Upgrades/incubator");
    public static Sprite Laboratory { get; } = AssetFiles.Svg("Upgrades/laboratory");
    /// <summary>
    /// A separate picture from Laboratory, so the two upgrades can be told apart.
    /// </summary>
    public static Sprite LaboratoryAmount { get; } = AssetFiles.Svg("Upgrades/laboratory-amount");
    public static Sprite Outbreak { get; } = AssetFiles.Svg("Upgrades/outbreak");
    public static Sprite Peak { get; } = AssetFiles.Svg("Upgrades/peak");
    public static Sprite Piggy { get; } = AssetFiles.Svg("Upgrades/piggy");
    public static Sprite PostPandemic { get; } = AssetFiles.Svg("Upgrades/post-pandemic");
    public static Sprite Remote { get; } = AssetFiles.Svg("Upgrades/remote");
    /// <summary>
    /// Shares only its name with Icons.Speed; the file is another one.
    /// </summary>
    public static Sprite Speed { get; } = AssetFiles.Svg("Upgrades/speed");
    public static Sprite Trove { get; } = AssetFiles.Svg("Upgrades/trove");
    public static Sprite Yield { get; } = AssetFiles.Svg("Upgrades/yield");
}

/*
 * Supplies the layers that are stacked into the player's figure, and the portraits, as shared
 * sprites.
 */
namespace Pulsefront.Content.Art;

/// <summary>The layers of the player's figure, all on one box, and the portraits.</summary>
public static class FigureArt
{
    /// <summary>
    /// A layer's place on the figure is part of its picture, so a new layer must be drawn on the
    /// same box or it will sit wrongly when stacked.
    /// </summary>
    public static Sprite Arm { get; } = AssetFiles.Svg("Figures/arm");
    /// <summary>
    /// Body and head are chosen separately, so the two choices have to agree.
    /// </summary>
    public static Sprite BodyFemale { get; } = AssetFiles.Svg("Figures/body-female");
    public static Sprite BodyMale { get; } = AssetFiles.Svg("Figures/body-male");
    /// <summary>
    /// Coats, hats and weapons are numbered 1 to 3 just as in ItemArt, which has them lying in a
    /// cell. A fourth needs a picture in both folders.
    /// </summary>
    public static Sprite Coat1 { get; } = AssetFiles.Svg("Figures/coat-1");
    public static Sprite Coat2 { get; } = AssetFiles.Svg("Figures/coat-2");
    public static Sprite Coat3 { get; } = AssetFiles.Svg("Figures/coat-3");
    public static Sprite Female { get; } = AssetFiles.Svg("Figures/female");
    public static Sprite Hat1 { get; } = AssetFiles.Svg("Figures/hat-1");
    public static Sprite Hat2 { get; } = AssetFiles.Svg("Figures/hat-2");
    public static Sprite Hat3 { get; } = AssetFiles.Svg("Figures/hat-3");
    public static Sprite HeadFemale { get; } = AssetFiles.Svg("Figures/head-female");
    public static Sprite HeadMale { get; } = AssetFiles.Svg("Figures/head-male");
    public static Sprite Male { get; } = AssetFiles.Svg("Figures/male");
    public static Sprite PortraitFemale { get; } = AssetFiles.Svg("Figures/portrait-female");
    public static Sprite PortraitMale { get; } = AssetFiles.Svg("Figures/portrait-male");
    public static Sprite PortraitRival { get; } = AssetFiles.Svg("Figures/portrait-rival");
    public static Sprite Rival { get; } = AssetFiles.Svg("Figures/rival");
    public static Sprite Weapon1 { get; } = AssetFiles.Svg("Figures/weapon-1");
    public static Sprite Weapon2 { get; } = AssetFiles.Svg("Figures/weapon-2");
    public static Sprite Weapon3 { get; } = AssetFiles.Svg("Figures/weapon-3");
}

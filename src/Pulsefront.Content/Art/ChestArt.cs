/*
 * Supplies the pictures of three chests, epic, gift and normal, each as a base, a lid and an open
 * view, every one a shared sprite.
 */
namespace Pulsefront.Content.Art;

/// <summary>The chests' parts, all on one box.</summary>
public static class ChestArt
{
    /// <summary>
    /// Base and lid can be laid at one position and size, since their places are already drawn into
    /// the common box.
    /// </summary>
    public static Sprite EpicBase { get; } = AssetFiles.Svg("Chests/epic-base");
    public static Sprite EpicLid { get; } = AssetFiles.Svg("Chests/epic-lid");
    public static Sprite EpicOpen { get; } = AssetFiles.Svg("Chests/epic-open");
    public static Sprite GiftBase { get; } = AssetFiles.Svg("Chests/gift-base");
    public static Sprite GiftLid { get; } = AssetFiles.Svg("Chests/gift-lid");
    public static Sprite GiftOpen { get; } = AssetFiles.Svg("Chests/gift-open");
    public static Sprite NormalBase { get; } = AssetFiles.Svg("Chests/normal-base");
    public static Sprite NormalLid { get; } = AssetFiles.Svg("Chests/normal-lid");
    public static Sprite NormalOpen { get; } = AssetFiles.Svg("Chests/normal-open");
}

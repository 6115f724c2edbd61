/*
 * Supplies the battle's pictures as shared sprites. Teams pairs the three dot faces and the two
 * shots with their sides and hands them to the templates in BattlePieces.
 */
namespace Pulsefront.Content.Art;

/// <summary>The duel's dots, shots and scenery.</summary>
public static class DuelArt
{
    public static Sprite Boat { get; } = AssetFiles.Svg("Duel/boat");
    public static Sprite Bot { get; } = AssetFiles.Svg("Duel/bot");
    public static Sprite Hills { get; } = AssetFiles.Svg("Duel/hills");
    public static Sprite House { get; } = AssetFiles.Svg("Duel/house");
    /// <summary>
    /// The face of a dot that neither side holds. It has no matching shot, as Teams gives the
    /// neutral side no shot template.
    /// </summary>
    public static Sprite Neutral { get; } = AssetFiles.Svg("Duel/neutral");
    public static Sprite Pine { get; } = AssetFiles.Svg("Duel/pine");
    public static Sprite Player { get; } = AssetFiles.Svg("Duel/player");
    public static Sprite ShotBot { get; } = AssetFiles.Svg("Duel/shot-bot");
    public static Sprite ShotPlayer { get; } = AssetFiles.Svg("Duel/shot-player");
    public static Sprite Tree { get; } = AssetFiles.Svg("Duel/tree");
    public static Sprite Versus { get; } = AssetFiles.Svg("Duel/versus");
    public static Sprite Wave { get; } = AssetFiles.Svg("Duel/wave");
}

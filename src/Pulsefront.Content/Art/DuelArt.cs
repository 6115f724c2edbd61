namespace Pulsefront.Content.Art;

/// <summary>The duel's dots and shots.</summary>
public static class DuelArt
{
    public static Sprite Bot { get; } = AssetFiles.Svg("Duel/bot");
    public static Sprite Neutral { get; } = AssetFiles.Svg("Duel/neutral");
    public static Sprite Player { get; } = AssetFiles.Svg("Duel/player");
    public static Sprite ShotBot { get; } = AssetFiles.Svg("Duel/shot-bot");
    public static Sprite ShotPlayer { get; } = AssetFiles.Svg("Duel/shot-player");
    public static Sprite Versus { get; } = AssetFiles.Svg("Duel/versus");
}

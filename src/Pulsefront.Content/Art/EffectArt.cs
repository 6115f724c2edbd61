/*
 * Supplies shapes whose colour is chosen where they are drawn, as when a dot's confetti gives
 * Spark a gradient or its face darkens Shadow.
 */
namespace Pulsefront.Content.Art;

/// <summary>White shapes to tint: sparks, glows and shadows.</summary>
public static class EffectArt
{
    public static Sprite Glow { get; } = AssetFiles.Svg("Effects/glow");
    public static Sprite Puff { get; } = AssetFiles.Svg("Effects/puff");
    public static Sprite Ring { get; } = AssetFiles.Svg("Effects/ring");
    public static Sprite Shadow { get; } = AssetFiles.Svg("Effects/shadow");
    public static Sprite Spark { get; } = AssetFiles.Svg("Effects/spark");
}

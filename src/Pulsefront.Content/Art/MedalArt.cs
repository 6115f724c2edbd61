/*
 * Supplies the three medals as shared sprites; their files lie in the Leaderboard folder, not in
 * one named after the class.
 */
namespace Pulsefront.Content.Art;

/// <summary>The first three places.</summary>
public static class MedalArt
{
    public static Sprite MedalBronze { get; } = AssetFiles.Svg("Leaderboard/medal-bronze");
    public static Sprite MedalGold { get; } = AssetFiles.Svg("Leaderboard/medal-gold");
    public static Sprite MedalSilver { get; } = AssetFiles.Svg("Leaderboard/medal-silver");
}

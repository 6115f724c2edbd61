/*
 * Supplies five models each of bacteria, parasites and viruses, together with a crown, a pedestal
 * and a picture for extra levels. Each model is a property of its own, and the class offers no
 * lookup by kind or number. Code that picks a model by number has to map it, so a sixth model
 * needs a file, a property and a place in that mapping.
 */
namespace Pulsefront.Content.Art;

/// <summary>The particles' models and what they wear.</summary>
public static class MicrobeArt
{
    /// <summary>
    /// The numbers start at 1, so a list of these is off by one: index 0 holds Bacterium1 and index
    /// 4 holds Bacterium5.
    /// </summary>
    public static Sprite Bacterium1 { get; } = AssetFiles.Svg("Microbes/bacterium-1");
    public static Sprite Bacterium2 { get; } = AssetFiles.Svg("Microbes/bacterium-2");
    public static Sprite Bacterium3 { get; } = AssetFiles.Svg("Microbes/bacterium-3");
    public static Sprite Bacterium4 { get; } = AssetFiles.Svg("Microbes/bacterium-4");
    public static Sprite Bacterium5 { get; } = AssetFiles.Svg("Microbes/bacterium-5");
    public static Sprite Crown { get; } = AssetFiles.Svg("Microbes/crown");
    public static Sprite ExtraLevels { get; } = AssetFiles.Svg("Microbes/extra-levels");
    public static Sprite Parasite1 { get; } = AssetFiles.Svg("Microbes/parasite-1");
    public static Sprite Parasite2 { get; } = AssetFiles.Svg("Microbes/parasite-2");
    public static Sprite Parasite3 { get; } = AssetFiles.Svg("Microbes/parasite-3");
    public static Sprite Parasite4 { get; } = AssetFiles.Svg("Microbes/parasite-4");
    public static Sprite Parasite5 { get; } = AssetFiles.Svg("Microbes/parasite-5");
    public static Sprite Pedestal { get; } = AssetFiles.Svg("Microbes/pedestal");
    public static Sprite Virus1 { get; } = AssetFiles.Svg("Microbes/virus-1");
    public static Sprite Virus2 { get; } = AssetFiles.Svg("Microbes/virus-2");
    public static Sprite Virus3 { get; } = AssetFiles.Svg("Microbes/virus-3");
    public static Sprite Virus4 { get; } = AssetFiles.Svg("Microbes/virus-4");
    public static Sprite Virus5 { get; } = AssetFiles.Svg("Microbes/virus-5");
}

/*
 * Draws a skin on show, in a full and a short form that share ShowOff. Of returns a template for
 * the market's stage: a plate in the skin's tone, its last picture as the hero, and a strip of all
 * its pictures. The naming window calls ShowOff directly and gets only the microbe with its rays
 * and pedestal.
 */
using Pulsefront.Content.Particles.Skins;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Content.Particles.Market;

/// <summary>A skin on show: full grown on a pedestal, over the steps by which it gets there.</summary>
internal static class SkinPreview
{
    public const float Height = 720;

    private const float HeroSize = 420;
    private const float StepSize = 116;

    public static Template<Node> Of(VirusSkin skin) => node =>
    {
        var tone = SkinCatalog.ToneOf(skin.SkinNumber);
        var pictures = SkinCatalog.PicturesOf(skin.SkinNumber);
        node.Filling().Plate(new Box(Palette.Indigo.Dark, tone.Dark, Spacing.Corner));
        node.Child("Hero").At(0, 90).ShowOff(pictures[^1], tone);

        // With five pictures the row holds five steps and four arrows: 5 × 116 + 4 × 44, plus
        // eight gaps of 12, is 852 units before the padding.
        var steps = node.Child("Growth").Sized(0, StepSize + 20).Pinned(Align.Bottom, 0, 16).Plate(Plates.Well)
            .Row(12, padding: Insets.Symmetric(Spacing.WideGap));
        foreach (var (period, picture) in pictures.Index())
        {
            if (period > 0)
            {
                steps.Child("Arrow").Sized(44).Picture(Icons.Arrow, tone.Light);
            }
            steps.Child("Step").Sized(StepSize).Picture(picture);
        }
        return node;
    };

    /// <summary>A microbe that pops onto its pedestal before a sunburst, and hovers there.</summary>
    public static void ShowOff(this Node node, Sprite picture, Tone tone)
    {
        node.Child("Rays").Sized(HeroSize * 1.28f).Sunburst(tone.Light.WithAlpha(0.5f));
        node.Child("Pedestal").Sized(HeroSize * 0.75f, HeroSize * 0.375f).At(0, -HeroSize * 0.4f).Picture(MicrobeArt.Pedestal);
        // Two nodes, as two motions can run at once: Pop scales the outer one while the inner one
        // bobs.
        var model = node.Child("Model");
        model.Playing(new Clip("Pop", 0.3f).Scale(model, [0.6f, 1], Ease.OutBack));
        model.Child("Picture").Sized(HeroSize).Picture(picture).Node.Bobbing();
    }
}

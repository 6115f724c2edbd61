using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Content.Services.Overlays;

/// <summary>What the video and the interstitial have in common.</summary>
internal static class AdvertKit
{
    /// <summary>Where the sparks twinkle, in shares of the product's size.</summary>
    private static readonly Vector2[] Sparks = [new(-0.56f, 0.36f), new(0.58f, -0.18f), new(-0.48f, -0.3f), new(-0.24f, 0.55f)];

    /// <summary>Builds a spot for every product under the node, and shows the next one each time the overlay opens.</summary>
    public static void Reel(this Node node, Overlay overlay, Action<Node, Product> buildSpot, int first = 0)
    {
        var spots = Product.All.Select(product =>
        {
            var spot = node.Child(product.Key).Filling().Inactive();
            buildSpot(spot, product);
            return spot;
        }).ToList();

        var turn = first;
        overlay.OnOpen += _ =>
        {
            spots.ForEach(spot => spot.SetActive(false));
            var spot = spots[turn++ % spots.Count];
            spot.SetActive(true);
            if (!Consent.AllowsLivelyAdverts)
            {
                spot.FindAll<ClipPlayer>().ForEach(HoldStill);
            }
        };
    }

    /// <summary>The product in its glory, as large as the node: swaying among sparks, with a sticker on its corner.</summary>
    public static void Showcase(this Node node, Product product)
    {
        var side = node.Size.X;
        node.Child("Glow").Sized(side * 1.2f).Picture(EffectArt.Glow, Palette.White.WithAlpha(0.7f));
        var picture = node.Child("Product").Sized(side).Picture(product.Picture).Node;
        picture.Playing(new Clip("Sway", 1.2f).Turn(picture, [-6, 6, -6]).Scale(picture, [1, 1.04f, 1, 1.04f, 1]).Looping());

        foreach (var (index, place) in Sparks.Index())
        {
            node.Child("Spark").Sized(side * (0.15f - index * 0.02f)).At(place * side)
                .Picture(EffectArt.Spark, Palette.Gold.Light).Node.Breathing(0.4f, 0.6f + index * 0.13f);
        }

        var sticker = node.Child("Sticker").Sized(side * 0.38f).At(side * 0.5f, side * 0.34f).Turned(-14);
        sticker.Plate(Palette.Gold.Pill with { Rim = (Palette.White, 10), Shadow = (Palette.Shadow, 10) }).Breathing(1.1f, 0.8f);
        sticker.Child().Filling(side * 0.05f).Paragraph(product.Sticker, TextStyles.CardHeading.Sized(side * 0.075f));
    }

    /// <summary>Keeps the node hidden until the given second, then pops it up.</summary>
    public static Clip PopAt(this Clip clip, float second, Node node) => clip
        .During(0, 0).Fade(node, [0])
        .During(second, second + 0.1f).Fade(node, [0, 1])
        .During(second, second + 0.3f).Scale(node, [0.4f, 1], Ease.OutBack);

    private static void HoldStill(ClipPlayer player)
    {
        if (player.Playing is { Loops: false } story)
        {
            player.Position = story.Length;
        }
        else
        {
            player.Stop();
        }
    }
}

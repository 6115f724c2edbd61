namespace Pulsefront.Content.Economy.Shop;

/// <summary>The parts of a card in the shop: a stage for its picture, a line about it and a place for its button.</summary>
public sealed record ShopCard(Node Stage, Label Note, Node Foot);

/// <summary>What the shop's cards have in common.</summary>
public static class ShopCards
{
    private const float Width = (Spacing.WindowInside - Spacing.Gap) / 2;
    private const float Height = 644;
    private const float Padding = 20;

    extension(Node node)
    {
        /// <summary>Adds a row for two cards.</summary>
        public Node Shelf() => node.Child("Shelf").Sized(Spacing.WindowInside, Height).Row();

        public ShopCard ShopCard(string title, string note, Tone tone)
        {
            const float inside = Width - 2 * Padding;
            node.Sized(Width, Height).Card().Column(8, Align.Top, Padding);
            var stage = node.Child("Stage").Sized(inside, 320).ShopStage(tone);
            node.Child("Title").Sized(inside, 66).Text(title, TextStyles.CardHeading);
            var line = node.Child("Note").Sized(inside, 58).Text(note, TextStyles.CardNote);
            return new ShopCard(stage, line, node.Child("Foot").Sized(inside, 136));
        }

        /// <summary>A coloured tile with a sunburst, for goods to stand on.</summary>
        public Node ShopStage(Tone tone)
        {
            node.Plate(tone.Tile).Child("Rays").Sized(node.Size.Y).Sunburst(Palette.White.WithAlpha(0.45f));
            return node;
        }

        /// <summary>Adds a line of outlined words at the foot of a stage.</summary>
        public Label AddAmount(string text = "") =>
            node.Child("Amount").Pinned(Align.Bottom, 0, 6).FillingWidth(84, 16).Text(text, TextStyles.Outlined.Sized(66));
    }
}

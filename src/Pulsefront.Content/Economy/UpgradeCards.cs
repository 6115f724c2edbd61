namespace Pulsefront.Content.Economy;

/// <summary>
/// The parts of an upgrade's card: a picture's tile, three lines of words of which the last is left empty, and a price.
/// </summary>
public sealed record UpgradeCard(Node Tile, Label Title, Label Note, Node LastLine, PriceButtonParts Price);

/// <summary>What the windows that sell upgrades have in common.</summary>
public static class UpgradeCards
{
    public const float Height = 236;

    extension(Node node)
    {
        public UpgradeCard UpgradeCard(float priceWidth)
        {
            const float tileSide = Height - 2 * Spacing.Gap;
            node.Card().Row(padding: Spacing.Gap);
            var tile = node.Child("Tile").Sized(tileSide).Plate(Palette.Indigo.Tile);
            var words = node.Child("Words").Sized(Spacing.WindowInside - tileSide - priceWidth - 4 * Spacing.Gap, 0).Column(4);
            return new UpgradeCard(
                tile,
                words.Child("Title").FillingWidth(64).Text("", TextStyles.CardHeading, Align.Left),
                words.Child("Note").FillingWidth(48).Text("", TextStyles.CardNote, Align.Left),
                words.Child("Last line").FillingWidth(56),
                node.Child("Buy").Sized(priceWidth, 140).PriceButton());
        }
    }
}

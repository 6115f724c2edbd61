/*
 * Lays out the shop's two chest cards and connects them to the chests of a ChestKit. AddCards
 * sizes the row and calls Card for each chest; Card builds the tile, texts and buy button,
 * subscribes the chest's Open to the button and gives the chest its visual. The normal chest then
 * gets a second, free button beside the paid one, for which Card leaves room and returns the buy
 * button's node.
 */
using Pulsefront.Game.Items.Chests;

namespace Pulsefront.Content.Items.Chests;

/// <summary>The two chests that the shop sells, side by side.</summary>
public static class ChestCards
{
    private const float Height = 700;
    /// <summary>
    /// Two cards and the gap between them exactly fill the window's inner width.
    /// </summary>
    private const float Width = (Spacing.WindowInside - Spacing.Gap) / 2;
    private const float Inside = Width - 2 * Spacing.Gap;
    private const float ButtonHeight = 124;
    private const float FreeWidth = 250;
    private const float ButtonGap = 12;

    public static void AddCards(this ChestKit chests, Node node)
    {
        var row = node.Sized(Spacing.WindowInside, Height).Row();
        // The buy button gives up the free button's width and the gap between them, so the two
        // fill the card's inside. The epic chest has no free button and its buy button takes the
        // full width.
        var buyNormal = Card(row.Child("NormalChest"), chests.Normal, Palette.Blue, Inside - FreeWidth - ButtonGap);
        AddFreeButton(buyNormal, chests.Normal);
        Card(row.Child("EpicChest"), chests.Epic, Palette.Violet, Inside);
    }

    /// <summary>Returns its buy button.</summary>
    private static Node Card<T>(Node card, ItemsChestBase<T> chest, Tone tone, float buttonWidth) where T : ItemChestData, new()
    {
        // The rows take 320 + 72 + 108 + 124 and three gaps of 8, 648 of the card's 700; a taller
        // row needs a taller card.
        card.Sized(Width, Height).Card().Column(8, Align.Top, Spacing.Gap);
        var tile = card.Child("Tile").Sized(Inside, 320).Plate(tone.Tile);
        tile.Child("Rays").Sized(320).Sunburst(Palette.White.WithAlpha(0.55f));
        var icon = tile.Child("Icon").Sized(290).At(0, 14).Bobbing(8).Picture(null);
        var name = card.Child("Name").Sized(Inside, 72).Text("", TextStyles.CardHeading);
        var description = card.Child("Description").Sized(Inside, 108).Paragraph("", TextStyles.CardNote, Align.Top);
        var buy = card.Child("Buttons").Sized(Inside, ButtonHeight).Row(ButtonGap)
            .Child("Buy").Sized(buttonWidth, ButtonHeight).PriceButton();
        buy.Button.Clicked += chest.Open;
        // Name and description start empty and the icon without a picture, for the visual to fill.
        chest.Visual = card.Add(new ItemChestVisual
        {
            NameText = name,
            DescriptionText = description,
            PriceText = buy.Label,
            PriceTextFormat = ButtonKit.LabFormat,
            IconImage = icon,
            BuyButtonAnimation = buy.Animation,
        });
        return buy.Node;
    }

    private static void AddFreeButton(Node buyButton, SingleListItemChest chest)
    {
        // Relies on the buy button being a direct child of the button row, so that the free button
        // lands next to it.
        var node = buyButton.Parent!.Child("Free").Sized(FreeWidth, ButtonHeight);
        var video = node.Child("Video").Filling().VideoButton(Texts.Get("Chest.Free"));
        var timer = node.Child("Timer").Filling().Plate(Palette.Grey.Tile).Inactive();
        // Video button and timer fill the same place and are listed as opposites in TimerObjects.
        // The timer starts inactive, so the video button shows first.
        node.Add(new NormalChestRvButton
        {
            Button = video.Button,
            Chest = chest,
            TxtTimer = timer.Child().Filling(12).Text("", Palette.Grey.Lettering(52)),
            TimerObjects = new() { NecessaryObjects = [timer], UnnecessaryObjects = [video.Node] },
            LabPointButton = buyButton,
            LoneButtonSize = new(243.253f, 106.1042f),
        });
    }
}

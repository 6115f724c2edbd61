/*
 * Builds one skin's card for the market's list, with its controls. Build makes the whole card a
 * preview button, fills in its words and picture by the skin's number, and hands the parts to a
 * VirusSkinButton. BuyButton adds the smaller button on the card, whose five looks are clips of no
 * length: each one sets the plate, the lettering and which of two labels shows.
 */
using Pulsefront.Content.Economy;
using Pulsefront.Content.Particles.Skins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Content.Particles.Market;

/// <summary>A skin's card in the market, with the button that buys or equips it.</summary>
internal static class SkinRow
{
    /// <summary>The first skin that is for sale.</summary>
    private const int TutorialSkin = 1;

    public static VirusSkinButton Build(Node node, VirusSkin skin)
    {
        var number = skin.SkinNumber;
        var (preview, _, top) = node.Sized(Spacing.WindowInside, UpgradeCards.Height).BlankButton(null);
        // Narrow enough to leave room beside the words for the tutorial's arrow, which points at the first skin for sale.
        var card = top.UpgradeCard(priceWidth: 260);
        card.Tile.Child("Picture").Filling(14).Picture(SkinCatalog.PicturesOf(number)[2]);
        card.Title.Text = Texts.Get($"ParticleMarket.Kind{number}");
        card.Note.Text = Texts.Get($"ParticleMarket.Motto{number}");
        // Bonus is a factor, so 1.15 becomes a gain of 15 per cent. The rounding matters because
        // 1.15 as a float lies slightly below that value and would give a little under 15. A
        // factor of 1 gives 0, which picks the NoGain text and the slate colour.
        var gain = MathF.Round((skin.Bonus - 1) * 100);
        card.LastLine.Text(
            new LocalisedString(gain > 0 ? "ParticleMarket.Gain" : "ParticleMarket.NoGain").Format(gain),
            TextStyles.CardValue.Coloured(gain > 0 ? Palette.Gain : Palette.Slate),
            Align.Left);

        var mark = card.Tile.Child("Equipped").Sized(72).Anchored(Align.TopLeft, 18, -18).Plate(Palette.Green.Pill);
        mark.Child().Filling(14).Picture(Icons.Check);

        var row = node.Add(new VirusSkinButton
        {
            VirusSkin = skin,
            Price = SkinCatalog.PriceOf(number),
            TxtPrice = card.Price.Label,
            PreviewButton = preview,
            BuyButton = BuyButton(card.Price),
            EquippedVisual = mark,
            TutorialTarget = number == TutorialSkin,
            Interaction = { Focus = TutorialFocus.Around(node) },
        });
        row.OnEquip += card.Tile.AddCheer(Sounds.Equip);
        return row;
    }

    private static VirusSkinBuyButton BuyButton(PriceButtonParts price)
    {
        // Lies over the price label and starts with its style, since a state shows either the
        // price or this word in the same place.
        var word = price.Top.Child("Word").Filling(Insets.Symmetric(Spacing.Gap)).Text("", price.Label.Style);
        var clips = price.Node.Add(new ClipPlayer(
            State("ButtonDefaultUncolor", Palette.Green),
            State("ButtonPressed", Palette.Green),
            State("ButtonLock", Palette.Grey),
            State("ButtonEquipDefault", Palette.Blue, "ParticleMarket.Equip"),
            State("ButtonEquipPressed", Palette.Indigo, "ParticleMarket.Equipped")));

        // The row's five states take the place of a price button's own.
        price.Animation.IsEnabled = false;
        return price.Node.Add(new VirusSkinBuyButton { Button = price.Button, SlefAnimation = clips });

        // Without a wordKey the price label shows and the word is blank; with one it is the
        // reverse. Both labels get the same lettering, made at the word's current size, so a
        // change of state recolours them without resizing them.
        Clip State(string name, Tone look, string? wordKey = null) => new Clip(name, 0).Set(() =>
        {
            price.Plate.Sprite = look.Button;
            price.Label.Style = word.Style = look.Lettering(word.Style.Size);
            price.Label.IsEnabled = wordKey is null;
            word.Text = wordKey is null ? "" : Texts.Get(wordKey);
        });
    }
}

/*
 * Lays out one entry of the lab's list: a main card and, below it and indented, a hidden card for
 * the special upgrade, joined by a stick and a branch. Build makes the special card first and
 * passes its button to the main card's button, which it returns. Card does the shared work for
 * both and wires every widget into an UpgradeButtonOld. UpgradesScreenLayout gives Build and
 * SizeOf to each page, so the heights used in both have to agree.
 */
using Pulsefront.Game.LevelMode.Lab;

namespace Pulsefront.Content.LevelMode.Lab;

/// <summary>One entry of a tree: its card, and under it the smaller card of its special line.</summary>
internal static class EntryCard
{
    private const float Height = 200;
    private const float Gap = 28;
    private const float SpecialIndent = 130;
    private const float StickLeft = 88;

    /// <summary>
    /// One card takes 200 + 28 = 228, and an entry with its special card 456. The gap is already
    /// counted here, which is why the list itself is built with a gap of 0.
    /// </summary>
    public static Vector2 SizeOf(bool showsSpecial) => new(Spacing.WindowInside, (Height + Gap) * (showsSpecial ? 2 : 1));

    public static UpgradeButtonOld Build(Node node)
    {
        // The stick starts at half the main card's height, 100 down, and runs to the bottom of the
        // entry. In a node as wide as the window's inside, the right inset leaves it 24 wide.
        var stick = node.Filling().Child("Stick")
            .Filling(new Insets(StickLeft, Height / 2, Spacing.WindowInside - StickLeft - 24))
            .Picture(null, Palette.WindowRim).Node;
        // Starts 228 down, just past the main card and its gap. Being 130 narrower and pinned to
        // the right, it is indented from the left.
        var special = node.Child("Special").Sized(Spacing.WindowInside - SpecialIndent, Height)
            .Pinned(Align.TopRight, 0, Height + Gap).Inactive();
        special.Playing(Motions.PopIn(special));
        // The branch is 130 - 88 = 42 wide and has its right end on the card's left edge, so it
        // reaches back exactly to the stick's left side.
        special.Child("Branch").Sized(SpecialIndent - StickLeft, 24).Pivoted(Align.Right).Anchored(Align.Left)
            .Picture(null, Palette.WindowRim);
        // The two nulls end the nesting: a special card has neither a special card of its own nor
        // a stick.
        var specialCard = Card(special, Plates.Card with { Rim = (Palette.Gold.Main, 8) }, null, null);
        special.Child("Tag").Sized(170, 48).Anchored(Align.TopLeft, 100, -2).Plate(Palette.Gold.Pill)
            .Child().Filling().Text(Texts.Get("LevelLab.Special"), Palette.Gold.Lettering(TextStyles.Smallest));
        return Card(node.Child("Main").Sized(Spacing.WindowInside, Height).Pinned(Align.Top), Plates.Card, specialCard, stick);
    }

    private static UpgradeButtonOld Card(Node node, Box plate, UpgradeButtonOld? special, Node? stick)
    {
        var card = node.Child("Card").Filling().Plate(plate);
        // The active and inactive icons lie on the same spot, and the info button covers that spot
        // at the same size, so the icon itself can be pressed.
        var (activeIcon, inactiveIcon) = (IconPlace(card), IconPlace(card));
        var info = card.Child("Info").Sized(152).Pinned(Align.Left, Spacing.Gap).BlankButton(null);
        info.Top.Child().Sized(64).Anchored(Align.BottomRight, -14, 14).Picture(Icons.Info);

        var words = card.Child("Words").Filling(new Insets(204, Spacing.Gap, 250, Spacing.Gap));
        // The headline copies the width of the words area, so that area must have been given its
        // insets first.
        var headline = words.Child().Sized(words.Size.X, 60).Pinned(Align.TopLeft).Row(16, Align.Left);
        var name = headline.Child().Sized(0, 60).FittedText("", TextStyles.CardValue);
        var step = headline.Child().Sized(0, 60).FittedText("", TextStyles.CardValue.Coloured(Palette.Gain));
        var description = words.Child().Filling(new Insets(Top: 60)).Paragraph("", TextStyles.CardNote.Sized(36), Align.Left);

        var end = card.Child("End").Sized(210, 132).Pinned(Align.Right, Spacing.Gap);
        var unbought = end.Child("Unbought").Filling();
        var price = unbought.Child("Price").Filling().PriceButton();
        var cost = price.Top.Child("Cost").Filling();
        cost.Child().Sized(68).Pinned(Align.Left, 18).Picture(LevelArt.Dna);
        // Moves the price label in beside the DNA picture, so that MoneyCostVisual covers picture
        // and number together. The label is then laid out again to fit its new parent.
        price.Label.Node.SetParent(cost, keepWorldPosition: false);
        price.Label.Node.Filling(new Insets(Left: 84, Right: 16));
        var (sparks, chime) = (end.Burst(EffectArt.Spark, size: 64, distance: 180), card.Sound(Sounds.Purchase));
        // The check mark's parent is the green pill, so ActiveVisual covers both. InactiveVisual
        // holds the price button and the lock.
        return node.AddWithHand(new UpgradeButtonOld
        {
            Button = price.Button,
            UpgradeInfoButton = info.Node.AddWithHand(new UpgradeInfoButton { Button = info.Button }, fromRight: true),
            SpecialUpgradeButton = special,
            ActiveVisual = end.Child("Bought").Sized(100).Plate(Palette.Green.Pill).Child().Filling(20)
                .Plate(Icons.Check).Parent!,
            InactiveVisual = unbought,
            ActiveIconHolder = activeIcon,
            InactiveIconHolder = inactiveIcon,
            NameText = name,
            PercentText = step,
            DescriptionText = description,
            PriceText = price.Label,
            LockIcon = unbought.Child("Lock").Sized(84).Picture(Icons.Lock, Palette.Grey.Light).Node,
            AbleToBuyIcon = price.Node,
            MoneyCostVisual = cost,
            RvCostVisual = price.Top.Child("Video").Sized(84).Plate(Icons.Video),
            CostAnimation = price.Animation,
            ConnectionStick = stick,
            OnByUpgrade = () =>
            {
                sparks.Play();
                chime.Play();
            },
        });
    }

    private static Node IconPlace(Node card) => card.Child("Icon").Sized(152).Pinned(Align.Left, Spacing.Gap);
}

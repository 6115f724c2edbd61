using Pulsefront.Game.Items.Lists;

namespace Pulsefront.Content.Items.Cells;

/// <summary>The rows in which the item screens list bonuses and perks. Each is as wide as its list.</summary>
public static class ItemRows
{
    private const float Height = 104;

    /// <summary>A value, and in green what it will be.</summary>
    public static string Change { get; } = "{0} " + Markup.Coloured("› {1}", Palette.Gain);

    /// <summary>Adds a column to put rows in.</summary>
    public static Node AddRows(this Node parent, float width = Spacing.WindowInside) =>
        parent.Child("Rows").Sized(width, 0).Column(12);

    /// <summary>Adds a heading, and returns the column for the rows under it.</summary>
    public static Node AddSection(this Node column, string key)
    {
        column.Child("Heading").FillingWidth(76)
            .Text(Texts.Get(key), TextStyles.Heading.Sized(46).Coloured(Palette.Mist), Align.Bottom);
        return column.AddRows();
    }

    /// <summary>Adds a row with a fixed name, and returns the label for its value.</summary>
    public static Label AddValueRow(this Node rows, string key) => NameAndValue(rows.Child(), Texts.Get(key)).Value;

    /// <summary>Makes a column list the perks that one tier brings.</summary>
    public static TierOnlyPerksLayout TierPerks(this Node rows) =>
        rows.Add(new TierOnlyPerksLayout { PerksContainer = rows, SlotTemplate = Perk });

    public static ItemBonusSlot Bonus(Node row)
    {
        var (name, value) = NameAndValue(row, "");
        return row.Add(new ItemBonusSlot
        {
            DesriptionText = name,
            CurrentNextValueText = value,
            CurrentNextValueTextFormat = Change,
        });
    }

    /// <summary>A bonus whose description holds its value.</summary>
    public static ItemBonusSlot BonusLine(Node row) => row.Add(new ItemBonusSlot
    {
        DesriptionText = row.FillingWidth(Height).Card().Child("Text").Filling(Insets.Symmetric(Spacing.WideGap))
            .Text("", TextStyles.CardBody, Align.Left),
    });

    /// <summary>A perk that is only read.</summary>
    public static AdditionalPerkSlot Perk(Node row)
    {
        var (gem, text) = GemAndText(row);
        return row.Add(new AdditionalPerkSlot { TierColorImage = gem, DescriptionText = text, IsClickable = false });
    }

    /// <summary>A perk that can be locked; its whole row then is a button.</summary>
    public static AdditionalPerkSlot LockablePerk(Node row)
    {
        var (gem, text) = GemAndText(row);
        var veil = row.Child("Locked").Filling().Plate(Plates.Well);
        veil.Child().Sized(60).Pinned(Align.Right, 124).Picture(Icons.Lock, Palette.Ink);

        var (button, _, top) = row.Child("Info").Filling().BlankButton(null);
        top.Child().Sized(76).Pinned(Align.Right, Spacing.Gap).Picture(Icons.Info);
        return row.Add(new AdditionalPerkSlot
        {
            TierColorImage = gem,
            DescriptionText = text,
            LockVisual = veil,
            TierInfoButton = button,
            TierInfoButtonVisual = button.Node,
        });
    }

    private static (Label Name, Label Value) NameAndValue(Node row, string name)
    {
        var half = row.FillingWidth(Height).Card().Size.X / 2;
        return (
            row.Child("Name").Filling(new Insets(Left: Spacing.WideGap, Right: half + 8))
                .Text(name, TextStyles.CardBody, Align.Left),
            row.Child("Value").Filling(new Insets(Left: half, Right: Spacing.WideGap))
                .Text("", TextStyles.CardValue, Align.Right));
    }

    private static (Image Gem, Label Text) GemAndText(Node row)
    {
        var gem = row.FillingWidth(Height).Card().Child("Tier").Sized(68).Pinned(Align.Left, Spacing.Gap)
            .Picture(Plates.Blank with { Rim = (Palette.Ink, 5) });
        gem.Node.Child().Filling(14).Picture(EffectArt.Spark, Palette.Ink);
        return (gem, row.Child("Text").Filling(new Insets(Left: 116, Right: Spacing.Gap))
            .Text("", TextStyles.CardBody, Align.Left));
    }
}

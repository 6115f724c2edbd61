using Pulsefront.Content.Items.Cells;

namespace Pulsefront.Content.Items;

/// <summary>What both pages of the character window have: a stage, a button, and the items under them.</summary>
internal sealed record GearPage(Node Stage, Button Button, Node Cells)
{
    public const float Height = 2020;

    private const float StageHeight = 910;
    private const float BarHeight = 124;

    public static GearPage On(Node node, string buttonKey)
    {
        // The list comes first in the tree: the tutorial points at the first cell that holds an item.
        var list = node.Child("Gear").Sized(node.Size.X, Height - StageHeight - BarHeight - 2 * Spacing.Gap).Pinned(Align.Bottom);
        var cells = list.CellGrid();
        var stage = node.Child("Stage").Sized(node.Size.X, StageHeight).Pinned(Align.Top);

        var bar = node.Child("Bar").Sized(node.Size.X, BarHeight).Pinned(Align.Top, 0, StageHeight + Spacing.Gap);
        bar.Child().Sized(500, 80).Pinned(Align.Left, Spacing.Gap)
            .Text(Texts.Get("CharItem.MyGear"), TextStyles.Heading, Align.Left);
        var button = bar.Child("Button").Sized(400, BarHeight).Pinned(Align.Right).TextButton(Texts.Get(buttonKey), Palette.Blue);
        return new GearPage(stage, button.Button, cells);
    }
}

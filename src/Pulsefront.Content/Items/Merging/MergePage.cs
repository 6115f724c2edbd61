/*
 * Builds the merge page: a table with a row of slots, a preview of the result, and below them the
 * list of items to choose from. GearPage supplies the frame, and its button serves as the
 * auto-merge button. MergeScreen receives the parts, swaps the invitation for the plan when the
 * table is not empty, and gets the craft screen that shows the merge.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Crafting;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Merging;

namespace Pulsefront.Content.Items.Merging;

/// <summary>The character window's second page, on which three items become one.</summary>
internal static class MergePage
{
    /// <summary>
    /// CraftShow also reckons with three items, in its clip length and its third of a turn, so a
    /// change here needs one there.
    /// </summary>
    private const int ItemsToMerge = 3;

    /// <summary>
    /// The screen component sits on the first node and the page is built in the second, so the
    /// component's node is separate from the visual that is shown and hidden.
    /// </summary>
    public static MergeScreen Build(Node node, Node visual, CraftAnimationScreen craft)
    {
        var page = GearPage.On(visual, "CharItem.AutoMerge");
        var table = page.Stage.Plate(new Box(Palette.Violet.Dark, Palette.Indigo.Light, Spacing.Corner));
        var slots = Slots(table.Child("Slots").Sized(table.Size.X, ItemCells.Side).Pinned(Align.Top, 0, Spacing.WideGap).Row());
        // The second inset keeps clear of the slot row. The plan and the invitation both use these
        // insets and take the same space, which is why they are shown in turn.
        var below = new Insets(Spacing.Gap, ItemCells.Side + Spacing.Margin, Spacing.Gap, Spacing.Gap);

        var plan = table.Child("Plan").Filling(below).Column(Spacing.Gap, Align.Top);
        // The same arrow stands between the left and right cells of a comparison; here it is
        // turned to lead from the slots down to the result.
        plan.Child("Arrow").Sized(72).Turned(-90).Picture(Icons.Arrow, Palette.Slime);
        var preview = Preview(plan.Child("Result").Sized(plan.Size.X, 336));
        var merge = plan.Child("Merge").Sized(520, Spacing.ButtonHeight).Breathing(1.04f)
            .TextButton(Texts.Get("CharItem.Merge"), Palette.Green, silent: true);

        var screen = node.Panel(new MergeScreen
        {
            AllItemsLayout = page.Cells.Add(new MergeInventoryLayout { SlotsContainer = page.Cells, SlotTemplate = ListSlot }),
            MergingTableSlots = slots,
            EmptyMergingTableVisual = Invitation(table.Child("Invitation").Filling(below)),
            NotEmptyMergingTableVisual = plan,
            MergeButton = merge.Button,
            MergeButtonVisual = merge.Node,
            AutoMergeButton = page.Button,
            CraftScreen = craft,
            CraftingItemPreview = preview,
        }, visual);

        // The front page comes back in the moment that this one goes.
        screen.HideAnimations = [];
        // The message canvas is looked up when the event fires, so it need not exist while the
        // page is being built.
        screen.OnFailAutoCraft += static () => MessageCanvas.Instance.ShowMessage(Texts.Get("CharItem.NothingToMerge"));
        return screen;
    }

    private static List<MergeTableItemSlot> Slots(Node row)
    {
        List<MergeTableItemSlot> slots = [];
        for (var i = 0; i < ItemsToMerge; i++)
        {
            // A plus goes before each slot but the first, so three slots get two.
            if (i > 0)
            {
                row.Child("Plus").Sized(64).Picture(Icons.Plus, Palette.Mist);
            }
            var place = row.Child("Slot").Sized(ItemCells.Side).Plate(Plates.Well);
            var (view, button) = place.ClickableCell();
            // The level is added before the veil, because the initialiser evaluates View first.
            slots.Add(place.Add(new MergeTableItemSlot
            {
                View = view.WithLevel(),
                ClickButton = button,
                PreviewVisual = Veil(view),
            }));
        }
        return slots;
    }

    private static Node Invitation(Node node)
    {
        node.Column(Spacing.WideGap);
        node.Child().Sized(280).Bobbing().Picture(ShopArt.Potion);
        node.Child().Sized(820, 0)
            .Paragraph(Texts.Get("CharItem.ChooseItemToMerge"), TextStyles.Heading.Sized(52));
        node.Child().Sized(820, 0).Paragraph(Texts.Get("CharItem.MergeRefunds"), TextStyles.Note);
        return node;
    }

    private static CraftItemPreview Preview(Node node)
    {
        var item = node.Row().Child("Item").Sized(270, 336).Column(12, Align.Top);
        var cell = item.Child("Cell").Sized(270);
        // The rows take the width that the item's column and one gap leave over. The node must
        // already have its size when this is read.
        var rows = node.AddRows(node.Size.X - item.Size.X - Spacing.Gap);
        var (bonuses, perks) = (rows.AddRows(rows.Size.X), rows.AddRows(rows.Size.X));
        return node.Add(new CraftItemPreview
        {
            Slot = cell.TierSlot(item.Child("Name").Sized(300, 50).Text("", TextStyles.Outlined.Sized(36))),
            BonusesLayout = bonuses.Add(new MinLevelNextTierItemBonusesLayout
            {
                BonusesContainer = bonuses,
                SlotTemplate = ItemRows.Bonus,
            }),
            PerksLayout = perks.TierPerks(),
        });
    }

    private static MergeInventoryItemSlot ListSlot(Node node)
    {
        var (view, button) = node.Sized(ItemCells.Side).ClickableCell();
        // The order of these steps sets the layers: the level goes on before the veil, and the
        // equipped mark after it.
        view = view.WithLevel();
        var selected = Veil(view);
        // As a child of the veil, the check mark appears and disappears with it.
        selected.Child().Sized(120).Picture(Icons.Check, Palette.Slime);
        return node.Add(new MergeInventoryItemSlot
        {
            View = view.WithEquipedMark(),
            ClickButton = button,
            SelectedIcon = selected,
        });
    }

    /// <summary>
    /// It starts inactive. The slot component that receives it, as a preview visual or a selected
    /// icon, governs when it is seen.
    /// </summary>
    private static Node Veil(ItemSlotView view) =>
        view.Top.Child("Veil").Filling().Plate(new Box(Palette.Dim, Spacing.Corner)).Inactive();
}

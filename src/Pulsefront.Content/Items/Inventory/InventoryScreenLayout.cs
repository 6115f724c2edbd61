/*
 * Builds the character window on a canvas and wires its two pages. The front page holds the avatar
 * stage and the list of items, and the merge page fills the same area behind it, inactive at
 * first. The merge screen's show and hide events turn the pages, and a click on an equipment slot
 * of the avatar opens the upgrade screen. AddChestShortcut is a second step, taken when the shop's
 * scroll screen and chests exist; until then the shortcut cell stays inactive.
 */
using Pulsefront.Content.Items.Avatar;
using Pulsefront.Content.Items.Cells;
using Pulsefront.Content.Items.Merging;
using Pulsefront.Content.Items.Upgrading;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Merging;

namespace Pulsefront.Content.Items.Inventory;

/// <summary>The character window, and all that opens from it.</summary>
public static class InventoryScreenLayout
{
    public static InventoryScreen AddInventoryScreen(this Node canvas)
    {
        var window = canvas.Child("Character").Window(Texts.Get("CharItem.Character"));
        var pages = window.Body.Child("Pages").Sized(Spacing.WindowInside, GearPage.Height);
        var front = pages.Child("Front").Filling();
        var page = GearPage.On(front, "CharItem.Merge");
        var back = pages.Child("Merging").Filling().Blocking().Inactive().Add(new MergeItemsScreen()).Node;
        var close = window.AddCloseButton();

        // The initialiser runs from top to bottom, so the upgrade windows join the canvas before
        // the craft show does. Moving these lines changes the order of the canvas's children.
        var screen = window.RunBy(new InventoryScreen
        {
            ItemsContainer = page.Cells.Add(new ItemsLayoutGroup { SlotsContainer = page.Cells, SlotTemplate = ListSlot }),
            Character = AvatarStage.Build(page.Stage),
            UpgradeScreen = canvas.AddItemUpgradeScreen(),
            MergingScreen = MergePage.Build(window.Node.Child("Merge"), back, CraftShow.Build(canvas.Child("Craft"))),
            CloseButton = close.Node.Add(new InventoryCloseButton
            {
                CloseBtn = close,
                Interaction = { Focus = close.Node.Focus() },
            }),
            AddItemButton = page.Cells.Child("GetChests").Sized(ItemCells.Side).Inactive(),
            PlaceAddItemButtonAsLast = true,
        });

        // This waits until the screen exists, because the button's target is the merge screen made
        // in the initialiser above.
        page.Button.Node.Add(new MergeScreenButton { ClickButton = page.Button, TargetScreen = screen.MergingScreen });
        screen.MergingScreen.OnShow += () => TurnPage(isFront: false, "CharItem.Merge");
        screen.MergingScreen.OnHide += () => TurnPage(isFront: true, "CharItem.Character");
        foreach (var part in screen.Character.Equipments)
        {
            // A part without an equipment slot is skipped by the null-conditional subscription.
            part.EquipmentSlot?.OnClick += screen.UpgradeScreen.Show;
        }
        return screen;

        void TurnPage(bool isFront, string titleKey)
        {
            // Just the front page is switched here. The merge page is the visual of the merge
            // screen's own panel, so it comes and goes with that screen.
            front.SetActive(isFront);
            window.Title.Text = Texts.Get(titleKey);
            screen.Character.UpdateAnimations();
        }
    }

    /// <summary>Ends the list of items with a cell that leads to the chests in the shop.</summary>
    public static void AddChestShortcut(this InventoryScreen screen, NavigateScrollScreen shop, Node chests)
    {
        // The node is set by AddInventoryScreen; a screen built without it fails here. Call this
        // once for a screen, as each call adds another button and handler to the same cell.
        var node = screen.AddItemButton!;
        var button = node.TabButton(Icons.Gift, Texts.Get("CharItem.GetChests"), Palette.Green).Button;
        button.Clicked += node.Add(new GetChestInventoryButton { NavigateScrollScreen = shop, Element = chests }).ClickHandler;
        node.SetActive(true);
    }

    private static ItemSlot ListSlot(Node node)
    {
        var (view, button) = node.Sized(ItemCells.Side).ClickableCell();
        return node.Add(new ItemSlot
        {
            View = view.WithLevel().WithEquipedMark().WithNewAndUpgradeMarks(),
            ClickButton = button,
            Interaction = { Focus = node.Focus() },
        });
    }
}

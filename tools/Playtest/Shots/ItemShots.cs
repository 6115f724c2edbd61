/*
 * Opens the character screen on a prepared set of saved items and walks on to the screens behind
 * it. Open does the shared start, and several shots then continue from another shot's game: Tiers
 * and Refund from Upgrade, and Craft from Whirl, Merge and EmptyTable in turn. A change to an
 * early step therefore shows in all the pictures that follow from it.
 */
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Crafting;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Merging;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Upgrading;

namespace Playtest.Shots;

/// <summary>The character screen and all that opens from it.</summary>
internal static class ItemShots
{
    private const string Wardrobe =
        "1_2_6_1_0;2_1_3_1_0;3_1_9_0_0;3_0_2_1_0;3_0_0_0_0;3_0_0_0_1;1_0_4_0_0;1_1_0_0_1;2_0_0_0_0;2_2_0_0_0;3_2_14_0_0;";

    [Shot("character")]
    public static TestGame Character()
    {
        var game = Open(Wardrobe);
        game.Click<TextField>();
        game.Type("Dr. Sniffles");
        game.PressKey(Key.Enter);
        return game;
    }

    [Shot("character-new")]
    public static TestGame FirstItem() => Open("3_0_0_0_0;");

    [Shot("item-upgrade")]
    public static TestGame Upgrade()
    {
        var game = Open(Wardrobe);
        // The slot must hold an item that is both common and equipped, so the wardrobe has to keep
        // such an item or there is nothing to click.
        game.Click<ItemSlot>(slot => slot.CurrentItem is UnconsumableItemBase { Tier: ItemTier.common, IsEquiped: true });
        return game.Settle();
    }

    [Shot("item-tiers")]
    public static TestGame Tiers()
    {
        var game = Upgrade();
        game.Click<AdditionalPerkSlot>(row => row.PerkItem?.Tier == ItemTier.rare);
        return game.Settle();
    }

    [Shot("item-refund")]
    public static TestGame Refund()
    {
        var game = Upgrade();
        game.Click(game.Find<ItemUpgradeScreen>().RefundButton);
        return game.Settle();
    }

    [Shot("merge-empty")]
    public static TestGame EmptyTable()
    {
        var game = Open(Wardrobe);
        game.Click<MergeScreenButton>();
        return game.Settle();
    }

    [Shot("merge")]
    public static TestGame Merge()
    {
        var game = EmptyTable();
        // The inner FindAll collects the matching slots in a new list before the first click, so
        // items that move during the clicks don't change which slots are clicked.
        game.FindAll<MergeInventoryItemSlot>().FindAll(slot => slot.CurrentItem is Weapon { Tier: ItemTier.common })
            .ForEach(game.Click);
        return game.Settle();
    }

    [Shot("craft-whirl")]
    public static TestGame Whirl()
    {
        var game = Merge();
        game.Click(game.Find<MergeScreen>().MergeButtonVisual);
        // A fixed run instead of Settle stops the game in the middle of the merge animation.
        game.Run(1.25f);
        return game;
    }

    [Shot("craft")]
    public static TestGame Craft()
    {
        var game = Whirl();
        // The wait ends when the preview of the crafted item turns active, however long the whirl
        // takes; the short run after it lets the preview begin to show.
        game.RunUntil(() => game.Find<CraftAnimationScreen>().CraftedItemPreview.IsActive);
        game.Run(0.45f);
        return game;
    }

    private static TestGame Open(string savedItems)
    {
        var game = TestGame.WithItems(savedItems);
        game.LabPoints = 12;
        game.Click<InventoryScreenButton>();
        return game.Settle();
    }
}

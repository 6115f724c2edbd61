/*
 * Covers the inventory from its saved text to the cells that display it: loading and sorting, the
 * first gift, the badge for new items, reuse of cell views and the use of consumables. A saved
 * item is written as id_tier_level_worn_new with a closing semicolon, and SavedItems is compared
 * in that form. Tests that change an item run a frame before reading cells or restarting, where
 * the change has to reach the view or the store first.
 */
using Pulsefront.Content.Items;
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Tests.Items;

public sealed class InventoryTests
{
    [Fact]
    public void BadEntriesAreLoggedAndSkippedWhileTheRestLoadsSorted()
    {
        // Three entries load: the one with four fields gets 0 for new, and the one with six loses
        // its last. Too few fields, a non-number, an unknown id, a negative level and an
        // overflowing level make the five log lines; the empty entry is skipped silently.
        using var game = TestGame.WithItems(
            "3_0_1_0;9_0_1;2_0_x_0_0;77_0_0_0_0;1_0_-3_0_0;1_2_4_1_0;;1_0_0_1_1_9;2_0_99999999999_0;");
        game.Inventory.UpdateItemsData();

        // Of two worn hats the later one stays on.
        Assert.Equal("1_2_4_0_0;3_0_1_0_0;1_0_0_1_1;", game.SavedItems);
        // 0.06 comes from the tier 0 hat alone; the tier 2 hat has lost its worn flag and must add
        // nothing.
        Assert.Equal(0.06f, ItemBonusesController.Instance.GetBonusValue<ItemParticlePulseSpeedBonus>(), 5);
        Assert.Equal(5, game.Log.Lines.Count(line => line.Contains("item", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheFirstItemIsGivenOnceEvenAcrossAKill()
    {
        using var game = TestGame.WithCountyChosen();
        game.Inventory.TryGiveFirstItem();
        game.Frame();
        game.KillAndRestart();
        game.Inventory.TryGiveFirstItem();

        Assert.False(Assert.Single(game.Inventory.Items).IsNew);
    }

    [Fact]
    public void NewItemsKeepTheBadgeOnUntilTheScreenHasBeenClosed()
    {
        using var game = TestGame.WithItems("3_0_4_0_1;");
        game.OpenCharacter();
        // Quitting with the screen open does not count as closing it, so the new flag is still in
        // the save and the badge returns.
        game.QuitAndRestart();
        game.Settle();
        var badge = game.Find<InventoryScreenButton>().HasChangesIcon;
        Assert.True(badge.IsActive);

        game.OpenCharacter().CloseCharacter();

        Assert.False(badge.IsActive);
        Assert.Equal("3_0_4_0_0;", game.SavedItems);
    }

    [Fact]
    public void ARefilledCellShowsOnlyItsNewItem()
    {
        using var game = TestGame.WithItems("3_0_0_0_1;").OpenCharacter();
        game.LabPoints = 100;
        game.Frame();
        var first = game.Inventory.Items[0];
        var view = game.CellOf(first).View;
        Assert.True(view.NewItemIcon!.IsActive && view.CanUpgradeIcon!.IsActive);

        // The rare hat sorts ahead of the first item and takes over its view. Being neither new
        // nor upgradable, it must switch off both icons left by the previous occupant.
        var rare = ItemsStore.Instance.CreateItem(ItemIds.Hat, 2)!;
        rare.SetLevel(rare.MaxLevel);
        game.Inventory.AddItem(rare, isNew: false);
        first.TryUpgrade(null);
        game.Frame();

        Assert.Same(view, game.CellOf(rare).View);
        Assert.False(view.NewItemIcon.IsActive || view.CanUpgradeIcon!.IsActive);
        // Labels count from 1 while levels count from 0: level 14 reads "Lv 15", and the first
        // item, upgraded once, reads "Lv 2".
        Assert.Equal(("Lv 15", "Lv 2"), (view.LevelText!.Text, game.CellOf(first).View.LevelText!.Text));
    }

    [Fact]
    public void ADestroyedCellNoLongerFollowsItsItem()
    {
        using var game = TestGame.WithItems("3_0_2_0_0;").OpenCharacter();
        var item = game.Inventory.Items[0];
        var cell = game.CellOf(item);
        cell.Node.Destroy();
        game.Frame();

        // The refund changes the item's level, but the view of the destroyed cell keeps "Lv 3"
        // because it has stopped listening.
        item.Refund();

        Assert.Equal("Lv 3", cell.View.LevelText!.Text);
    }

    [Fact]
    public void ConsumablesGrantWhatTheyShow()
    {
        using var game = TestGame.WithCountyChosen();
        var (gold, lab) = (game.Gold, game.LabPoints);
        var coins = Consume<GoldenCoinsItem>(ItemIds.Gold);
        var flasks = Consume<LabPointsItem>(ItemIds.LabPoints);
        var boost = Consume<ProfitBoostItem>(ItemIds.ProfitBoost);

        Assert.True(coins.Count > 0);
        Assert.Equal((gold + coins.Count, lab + 2), (game.Gold, game.LabPoints));
        Assert.Equal(("+2", "3 min"), (flasks.DisplayName, boost.DisplayName));
        Assert.True(game.Find<GiftBooster>().IsActive);

        // Creates the item by id and consumes it at once. The cast fails the test if the id yields
        // another type.
        static T Consume<T>(int id) where T : ConsumableItemBase
        {
            var item = (T)ItemsStore.Instance.CreateItem(id)!;
            item.Consume();
            return item;
        }
    }
}

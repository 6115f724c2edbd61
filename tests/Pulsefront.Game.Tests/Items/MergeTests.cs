/*
 * Covers merging three items of one kind and tier into one of the next tier, picked by hand or by
 * auto merge. Pick clicks items in the list, the table fills, and the merge button starts an
 * animation; the save is rewritten later, not when the animation begins. The tests compare the
 * whole saved text, so a lost, doubled or wrongly chosen item shows up at once.
 */
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Crafting;
using Pulsefront.Game.Items.Merging;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Tests.Items;

public sealed class MergeTests
{
    /// <summary>
    /// Same kind and tier at levels 2, 1 and 0, the first one worn, so a merge has both levels to
    /// refund and a bonus to remove. Already in the inventory's sort order, which keeps the indices
    /// valid.
    /// </summary>
    private const string Syringes = "3_0_2_1_0;3_0_1_0_0;3_0_0_0_0;";

    [Fact]
    public void ThreeItemsBecomeOneOfTheNextTierAndTheirLevelsAreRefunded()
    {
        using var game = TestGame.WithItems(Syringes).OpenMerge();
        game.LabPoints = 0;
        Pick(game, 0, 1, 2);
        game.Click(Merge(game).MergeButtonVisual);
        game.Run(1);
        // One second into the animation nothing is saved yet; the three items are still there.
        Assert.Equal(Syringes, game.SavedItems);

        game.ClickCaption("Splendid!");

        Assert.Equal("3_1_0_0_1;", game.SavedItems);
        // The level 2 item returns 2 + 3, the level 1 item 2 and the level 0 item nothing. The
        // income bonus falls to 0 because the worn item is gone and the new one is not worn.
        Assert.Equal(2 + 3 + 2, game.LabPoints);
        Assert.Equal(0, ItemBonusesController.Instance.GetBonusValue<ItemParticleIncomePerPulseBonus>());

        game.CloseCharacter();
        Assert.True(game.CharacterScreen.IsShown && !Merge(game).IsActive);
    }

    [Fact]
    public void TheTableTakesOneKindAndClosesUpOrLeavesGaps()
    {
        using var game = TestGame.WithItems(Syringes + "1_0_0_0_0;").OpenMerge();
        var cells = Merge(game).MergingTableSlots;

        // Index 3 is a hat and is refused beside a syringe, so 0 and 1 take the first two places.
        Pick(game, 0, 3, 1);
        AssertTable(0, 1, null);
        // Picking a chosen item again in the list takes it off, and the rest close up.
        Pick(game, 0);
        AssertTable(1, null, null);
        Pick(game, 2, 0);
        AssertTable(1, 2, 0);
        // A click on the middle table cell leaves a gap instead. One on the first cell empties the
        // table, item 0 included.
        game.Click(cells[1]);
        AssertTable(1, null, 0);
        game.Click(cells[0]);
        AssertTable(null, null, null);

        // Takes inventory indices, null for an empty cell. Checks the table, the marks in the list
        // and that the merge button shows just when all three cells are filled.
        void AssertTable(params int?[] indices)
        {
            var expected = indices.Select(index => index is { } i ? game.Inventory.Items[i] : null).ToList<ItemBase?>();
            var marked = game.FindAll<MergeInventoryItemSlot>().Where(cell => cell.SelectedIcon.IsActive)
                .Select(cell => cell.CurrentItem);
            Assert.Equal(expected, cells.Select(cell => cell.CurrentItem));
            Assert.Equal(expected.Where(item => item is not null).ToHashSet(), marked.ToHashSet());
            Assert.Equal(!expected.Contains(null), Merge(game).MergeButtonVisual.IsActive);
        }
    }

    [Fact]
    public void AutoMergeTakesOneGroupAtATimeAndLeavesTheTopTier()
    {
        const string Rares = "1_2_0_0_0;1_2_0_0_0;1_2_0_0_0;";
        using var game = TestGame.WithItems(Rares + Syringes + "3_0_4_0_0;2_0_0_0_0;2_0_0_0_0;2_0_0_0_0;").OpenMerge();
        // Ten items lose two per merge: 8, then 6. The third attempt finds no group, since the
        // rares have no higher tier and the level 4 syringe is left alone.
        foreach (var left in new[] { 8, 6 })
        {
            game.ClickCaption("Auto merge");
            game.ClickCaption("Splendid!");
            Assert.Equal(left, game.Inventory.Items.Count);
        }
        game.ClickCaption("Auto merge");

        Assert.True(game.Shows("You need three of a kind!"));
        Assert.Equal(Rares + "2_1_0_0_1;3_1_0_0_1;3_0_4_0_0;", game.SavedItems);
    }

    [Fact]
    public void NothingThatHappensDuringTheAnimationChangesWhatIsMerged()
    {
        using var game = TestGame.WithItems(Syringes + "2_0_0_0_0;2_0_0_0_0;2_0_0_0_0;").OpenMerge();
        Pick(game, 3, 4, 5);
        var merge = Merge(game);
        game.Click(merge.MergeButtonVisual);
        game.Run(0.5f);

        // Even with the cover out of the way.
        merge.CraftScreen.DisableVisual();
        // Emptying the table, picking others, merging again, auto merge and reopening must not
        // alter the running merge. The coats become one item, and the syringes stay as they were.
        game.Click(merge.MergingTableSlots[0]);
        Pick(game, 0, 3);
        game.Click(merge.MergeButtonVisual);
        game.ClickCaption("Auto merge");
        merge.Show();
        game.Run(6);

        Assert.Equal("2_1_0_0_1;" + Syringes, game.SavedItems);
    }

    [Fact]
    public void AKillDuringTheAnimationLosesNothing()
    {
        using var game = TestGame.WithItems(Syringes).OpenMerge();
        game.ClickCaption("Auto merge");
        game.Run(1);
        game.KillAndRestart();

        Assert.Equal(Syringes, game.SavedItems);
    }

    [Fact]
    public void ThePreviewOfACommonItemShowsItsOwnTopLevelAlone()
    {
        using var game = TestGame.WithItems(Syringes);
        var preview = game.Find<CraftAnimationItemPreview>();

        preview.Show(game.Inventory.Items[0]);

        // A single item gives a plain "5", not a change from one value to another.
        Assert.Equal("5", preview.MaxLevelsText.Text);
    }

    private static MergeScreen Merge(TestGame game) => game.CharacterScreen.MergingScreen;

    /// <summary>
    /// Looks items up by index at each click, so indices refer to the inventory's current sorted
    /// order. An item without a cell in the list breaks the test here.
    /// </summary>
    private static void Pick(TestGame game, params int[] indices)
    {
        foreach (var index in indices)
        {
            game.Click(Merge(game).AllItemsLayout.GetSlotWithItem(game.Inventory.Items[index])!);
        }
    }
}

/*
 * Checks that a chest's reward list reveals its items over time and that clearing it also cancels
 * those still waiting.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Items.Cells;

namespace Pulsefront.Game.Tests.Items;

public sealed class ChestRewardListTests
{
    [Fact]
    public void RewardsAppearOneByOneUntilTheListIsCleared()
    {
        using var game = TestGame.WithItems("1_0_0_0_0;2_0_0_0_0;3_0_0_0_0;");
        var row = game.CharacterScreen.Node.Child();
        var list = row.Add(new ChestItemsLayoutGroup
        {
            SlotsContainer = row,
            SlotTemplate = node => node.Add(new ItemSlot { View = node.Sized(ItemCells.Side).Cell() }),
        });

        list.AddItems(game.Inventory.Items);
        // One frame brings the first of three items and 1.5 seconds the second, so one is still
        // pending when Clear is called.
        game.Frame();
        Assert.Equal(1, list.GetItemsCount());
        game.Run(1.5f);
        Assert.Equal(2, list.GetItemsCount());

        list.Clear();
        game.Run(2);
        Assert.Equal(0, list.GetItemsCount());
    }
}

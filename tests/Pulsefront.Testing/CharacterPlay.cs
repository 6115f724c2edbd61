/*
 * Opens and closes the character screen, its merge screen and single items by clicking, and runs
 * the game for a moment after each click so that the next step meets the changed screen. The
 * methods that open a screen return the game, so calls can be chained.
 */
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Merging;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Testing;

/// <summary>Plays the character screen with the pointer.</summary>
public static class CharacterPlay
{
    extension(TestGame game)
    {
        public InventoryScreen CharacterScreen => game.Find<InventoryScreen>();
        public string SavedItems => game.Store.GetString(ItemPlay.ItemsKey);

        public TestGame OpenCharacter()
        {
            game.Click<InventoryScreenButton>();
            game.Run(0.3f);
            return game;
        }

        public TestGame OpenMerge()
        {
            game.OpenCharacter().Click<MergeScreenButton>();
            game.Run(0.3f);
            return game;
        }

        public ItemSlot CellOf(ItemBase item) => game.CharacterScreen.ItemsContainer.GetSlotWithItem(item)!;

        // The index counts in the inventory's item list, not in the cells on screen, and the
        // character screen has to be open first.
        public TestGame OpenItem(int index)
        {
            game.Click(game.CellOf(game.Inventory.Items[index]));
            game.Run(0.3f);
            return game;
        }

        public void CloseCharacter()
        {
            game.Click<InventoryCloseButton>();
            game.Run(0.3f);
        }
    }
}

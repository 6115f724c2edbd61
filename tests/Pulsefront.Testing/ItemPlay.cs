using Pulsefront.Game.Items.Inventory;

namespace Pulsefront.Testing;

/// <summary>Starts and reads a map game in which the player has items.</summary>
public static class ItemPlay
{
    public const string ItemsKey = "items_inventory_ItemsData";

    extension(TestGame game)
    {
        public ItemsInventory Inventory => game.Find<ItemsInventory>();

        /// <summary>With two states unlocked, which opens the character screen, and with this saved inventory text.</summary>
        public static TestGame WithItems(string savedItems)
        {
            var started = TestGame.WithStatesUnlocked(2);
            started.Store.SetString(ItemsKey, savedItems);
            started.Store.EndFrame();
            started.KillAndRestart();
            return started.Settle();
        }
    }
}

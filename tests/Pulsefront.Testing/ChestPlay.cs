using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Guidance.Leaderboard;
using Pulsefront.Game.Items.Chests;

namespace Pulsefront.Testing;

/// <summary>Buys and opens chests, and visits the leaderboard that gives them away.</summary>
public static class ChestPlay
{
    extension(TestGame game)
    {
        public OpenChestScreen ChestScreen => game.Find<OpenChestScreen>();
        public SingleListItemChest NormalChest => game.Find<SingleListItemChest>(chest => chest.Visual is not null);
        public DoubleListItemChest EpicChest => game.Find<DoubleListItemChest>();
        public Leaderboard Leaderboard => game.Find<Leaderboard>();

        /// <summary>Opens the shop at its chests.</summary>
        public TestGame VisitChestShop()
        {
            var shop = game.Find<ShopScreen>();
            game.Click<OpenShopScreenButton>();
            shop.Navigate(shop.LootboxesPanel);
            return game.Settle();
        }

        public void BuyChest(ItemChestVisual? card) => game.Click(card!.BuyButtonAnimation);

        /// <summary>Waits for the chest to arrive, and taps it.</summary>
        public void TapChest()
        {
            game.RunUntil(() => game.ChestScreen.OpenChestButton.IsRunning);
            game.Click(game.ChestScreen.OpenChestButton);
        }

        /// <summary>Plays the opening up to its confirm button.</summary>
        public void RevealChest()
        {
            game.TapChest();
            game.RunUntil(() => game.ChestScreen.ConfirmButton.IsRunning);
        }

        public void CollectChest()
        {
            game.RevealChest();
            game.Click(game.ChestScreen.ConfirmButton);
            game.Run(0.3f);
        }

        public TestGame VisitLeaderboard()
        {
            game.Click<ShowLeaderboardButton>();
            game.Run(0.4f);
            return game;
        }
    }
}

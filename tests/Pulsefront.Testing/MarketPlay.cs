using Pulsefront.Game.Particles.Market;

namespace Pulsefront.Testing;

/// <summary>Plays the skin market.</summary>
public static class MarketPlay
{
    extension(TestGame)
    {
        /// <summary>The fifth state has its first particle, and the market is on the screen.</summary>
        public static TestGame WithMarketOpen()
        {
            var game = TestGame.WithStatesUnlocked(5);
            game.Buy(game.NextToBuy(game.NewestState)!);
            game.Click<ShowParticleMarketButton>();
            return game.Settle();
        }
    }

    extension(TestGame game)
    {
        public VirusSkinButton SkinRow(int number) => game.Find<ParticleMarketScreen>().SkinButtons[number];

        /// <summary>Takes just the gold that it costs, and clicks its button.</summary>
        public void BuySkin(int number)
        {
            game.Gold = game.SkinRow(number).Price;
            game.Frame();
            game.Click(game.SkinRow(number).BuyButton);
        }
    }
}

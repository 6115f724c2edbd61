/*
 * Opens the shop, the laboratory's upgrades and the skin market from games prepared with the right
 * progress. Lab points are set before the shop is opened, so it shows a known sum. The shots then
 * press the same buttons as a player would, except Naming, which speaks to the naming window
 * directly.
 */
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.WorldMap.Hud;

namespace Playtest.Shots;

/// <summary>The shop and the skin market.</summary>
internal static class ShopShots
{
    [Shot("shop")]
    public static TestGame Shop()
    {
        var game = TestGame.WithStatesUnlocked(3);
        game.LabPoints = 52;
        game.Click<OpenShopScreenButton>();
        game.Run(1);
        return game;
    }

    [Shot("shop-spent")]
    public static TestGame SpentShop()
    {
        var game = TestGame.WithStatesUnlocked(2);
        game.LabPoints = 52;
        game.Click<OpenShopScreenButton>();
        // Both offers are used up one after the other, and the long run leaves time for their
        // effects to pass before the picture.
        game.Click<FreeLabPointsButton2>();
        game.Click<BoostInShopButton>();
        game.Run(8);
        return game;
    }

    [Shot("not-enough-lab-points")]
    public static TestGame NotEnoughLabPoints()
    {
        var game = TestGame.WithStatesUnlocked(1);
        game.Click<LabUpgradesButton>();
        // The same button is looked up and clicked twice, so the second click meets whatever the
        // first one left behind.
        game.Click<UnlockVaultUpgradeButton>();
        game.Click<UnlockVaultUpgradeButton>();
        return game.Settle();
    }

    [Shot("skin-market")]
    public static TestGame SkinMarket()
    {
        var game = TestGame.WithMarketOpen();
        game.BuySkin(1);
        game.Click(game.Find<ParticleMarketScreen>().SetSkinNameField);
        game.Type("Wobbly McWobbles");
        game.PressKey(Key.Enter);
        return game.Settle();
    }

    [Shot("skin-locked")]
    public static TestGame LockedSkin()
    {
        var game = TestGame.WithMarketOpen();
        game.Click(game.SkinRow(2));
        return game.Settle();
    }

    [Shot("skin-naming")]
    public static TestGame Naming()
    {
        var game = TestGame.AtCountyChoice();
        // The window is told directly that editing the name is allowed, which spares the shot from
        // playing the tutorial up to that action.
        game.Find<SetSkinNameWindow>().AllowAction(TutorialActionType.editVirusName);
        return game.Settle();
    }
}

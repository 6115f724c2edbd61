/*
 * Plays through the shop as a player would: the daily gift, the gold and boost cards, and the ways
 * that lead there when lab points run short. The tests click real buttons, let game time run for
 * flying rewards, and move the wall clock or restart to check what is saved. Both cards cost 45
 * lab points, so `OpenShop` is called with 44 or 45 to stand on either side of the price.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Upgrading;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Tests.Economy.Shop;

public sealed class ShopTests
{
    [Fact]
    public void TheGiftPaysOnceAndCountsDownAcrossARestart()
    {
        using var game = TestGame.WithCountyChosen();
        Assert.True(game.Find<OpenShopScreenButton>().FreeAvailableIcon.IsActive);
        game.Click<OpenShopScreenButton>();
        Assert.True(game.Shows("FREE"));
        game.Click<FreeLabPointsButton2>();
        Assert.True(game.Shows("23:59:59"));
        Assert.False(game.Shows("FREE"));
        // The gift is already taken, so this other button must pay nothing. The total of 15 below
        // confirms it.
        game.Click<FreeLabPointsButton>();

        // The flasks are still in the air, and the player flies east.
        game.Setup.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Asia/Kolkata"));
        // The kill comes before the flasks land, so the 15 points must already be safe in the
        // save. Twelve of the 24 hours then pass, which leaves 11:59 and a progress of one half,
        // whatever the zone.
        game.KillAndRestart(TimeSpan.FromHours(12));
        game.Settle().Click<OpenShopScreenButton>();
        game.Click<FreeLabPointsButton>();
        game.Run(3);
        Assert.Equal(15, game.LabPoints);
        Assert.True(game.Shows("11:59:"));
        Assert.Equal(0.5f, game.Find<FreeLabPointsButton>().ProgressTimer.CurrentLocalValue, 0.001f);
        Assert.False(game.Find<OpenShopScreenButton>().FreeAvailableIcon.IsActive);

        // Completes the 24 hours, so the same button pays a second 15.
        game.Setup.WallClock.Advance(TimeSpan.FromHours(12));
        game.Click<FreeLabPointsButton>();
        game.Run(3);
        Assert.Equal(30, game.LabPoints);
    }

    [Fact]
    public void AClaimDatedInTheFutureCostsNoMoreThanADay()
    {
        using var game = TestGame.WithCountyChosen();
        game.Store.SetString("DateFreeLabPoints", SavedDate.Format(Time.Now.AddYears(1)));
        // The first restart loads the claim dated a year ahead. Counted from there, 25 hours are
        // enough to free the gift again, so the wait is limited to a day.
        game.QuitAndRestart();
        game.QuitAndRestart(TimeSpan.FromHours(25));

        Assert.True(game.Find<FreeLabPointsButton>().IsAvailable);
    }

    [Fact]
    public void OneLabPointShortBuysNothing()
    {
        using var game = OpenShop(labPoints: 44);

        game.Click<GoldShopButton>();
        game.Click<BoostInShopButton>();

        Assert.Equal(44, game.LabPoints);
        Assert.False(game.Find<BoosterInStore>().IsActive);
        Assert.NotEmpty(game.FindAll<MessagePopUp>());
    }

    [Fact]
    public void LabPointsBuyTheGoldOnTheCardWhichGrowsWithTheCountry()
    {
        using var game = OpenShop(labPoints: 45);
        var card = game.Find<GoldShopButton>();
        // The award is read before buying because it grows with the country, and the credit must
        // match the amount shown at that time.
        var (early, gold) = (card.Award, game.Gold);
        var credits = new List<BigInteger>();
        game.Money.GoldenCoinsStore.OnAddMoney += credits.Add;

        game.Click(card);
        // The points are gone at once, while the gold needs a few seconds to arrive.
        Assert.Equal(0, game.LabPoints);
        game.Run(3);
        Assert.Single(credits, early);
        // Pulses go on earning during the run, so the balance may exceed the sum. That is also why
        // the credit is checked separately.
        Assert.True(game.Gold >= gold + early);

        game.Click(game.Find<ShopScreen>().ShopCloseButton);
        game.Settle().SpreadTo(2);
        game.Click<OpenShopScreenButton>();
        Assert.True(card.Award > early);
    }

    [Fact]
    public void ABoughtBoostTakesThePlaceOfItsButtonUntilItEndsEvenAcrossARestart()
    {
        using var game = OpenShop(labPoints: 45);
        Assert.True(game.Shows("for 20 min"));

        game.Click<BoostInShopButton>();
        Assert.Equal(0, game.LabPoints);
        Assert.True(game.Shows("20:00"));

        game.Run(20);
        game.QuitAndRestart(TimeSpan.FromSeconds(30));
        game.Settle().Click<OpenShopScreenButton>();
        var card = game.Find<BoostInShopButton>();
        // 20 of the 1200 seconds were played, leaving at most 1180. The lower limit allows for the
        // steps after the restart, but not for the 30 seconds away, which would leave 1150.
        Assert.InRange(card.BoosterInStore.TimeLeft, 1175, 1180);
        Assert.False(card.Button.Node.IsActive);

        // Longer frames get through the remaining twenty minutes in fewer steps.
        game.FrameSeconds = 0.25f;
        game.RunUntil(() => card.Button.Node.IsActive, within: 1200);
        Assert.False(card.BoosterInStore.IsActive);
    }

    [Fact]
    public void TooFewPointsInTheVaultLeadToTheShopOrBack()
    {
        using var game = TestGame.WithCountyChosen();
        var (shop, notice) = (game.Find<ShopScreen>(), game.Find<NotEnoughLabPointsScreen>());
        game.Click<LabUpgradesButton>();
        game.Click<UnlockVaultUpgradeButton>();

        game.Click<UnlockVaultUpgradeButton>();
        // Several buttons lie under the notice, so the one named `Close` is picked, and `Single`
        // fails if there is not exactly one.
        game.Click(notice.Node.FindAll<Button>().Single(button => button.Node.Name == "Close"));
        game.Settle();
        Assert.Equal((true, false), (game.Find<VaultUpgradeWindow>().IsShown, shop.IsActive));

        // The second refusal takes the other way out. Going to the shop must close both the notice
        // and the vault window, and the 15 points show that the gift there can be clicked.
        game.Click<UnlockVaultUpgradeButton>();
        game.ClickCaption("Go to the shop");
        game.Click<FreeLabPointsButton2>();
        game.Run(3);
        Assert.Equal((15, false, false), (game.LabPoints, notice.IsActive, game.Find<VaultUpgradeWindow>().IsActive));
    }

    [Fact]
    public void TooFewPointsForAnItemLeadToTheShopAndCloseTheCharacterScreen()
    {
        using var game = TestGame.WithItems("3_0_0_0_0;");
        // Without points the upgrade is refused, which brings up the way to the shop.
        game.LabPoints = 0;
        game.Click<InventoryScreenButton>();
        game.Click<ItemSlot>(slot => slot.HasItem);
        game.Click<ItemUpgradeButton>();
        game.ClickCaption("Go to the shop");
        game.Settle();

        Assert.Equal((true, false), (game.Find<ShopScreen>().IsShown, game.Find<InventoryScreen>().IsActive));
    }

    /// <summary>
    /// Opening the shop switches the main camera off and makes the canvas report a blocking screen.
    /// After `DisallowAction` the same click must change neither.
    /// </summary>
    [Fact]
    public void TheOpenShopBlocksTheMapAndRestsItsCameraUnlessTheTutorialKeepsItShut()
    {
        using var game = TestGame.WithCountyChosen();
        var (shop, canvas) = (game.Find<ShopScreen>(), game.Find<CanvasController>());
        game.Click<OpenShopScreenButton>();
        Assert.Equal((false, false), (Camera.Main!.IsEnabled, canvas.IsMapBlockingScreensDisabled));

        game.Click(shop.ShopCloseButton);
        game.Settle();
        shop.DisallowAction();
        game.Click<OpenShopScreenButton>();
        Assert.Equal((true, true), (Camera.Main.IsEnabled, canvas.IsMapBlockingScreensDisabled));
    }

    private static TestGame OpenShop(int labPoints)
    {
        var game = TestGame.WithCountyChosen();
        // Set before the shop opens, so the cards are first shown with this balance. The caller
        // owns the returned game and disposes of it.
        game.LabPoints = labPoints;
        game.Click<OpenShopScreenButton>();
        return game.Settle();
    }
}

/*
 * Follows a chest from payment through its opening animation to the confirm that grants the
 * rewards, with kills, repeated clicks and competing openings in between. Most steps go through
 * the shop and the chest screen, while some call Open or the screen's handlers directly to reach
 * moments a player's click might not. Results are read from lab points, the inventory and whether
 * the chest screen is active. The free chest tests add the video, the countdown on the wall clock
 * and the remote settings file.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Items.Chests;
using Pulsefront.Game.Services;

namespace Pulsefront.Game.Tests.Items.Chests;

public sealed class ChestOpeningTests
{
    [Fact]
    public void AChestCostsItsPriceAndGrantsOnceHoweverOftenItsButtonsAreHit()
    {
        using var game = TestGame.WithCountyChosen().VisitChestShop();
        var (chest, screen) = (game.EpicChest, game.ChestScreen);
        // One point short of the price, the purchase must not even bring up the screen.
        game.LabPoints = chest.Settings.Price - 1;
        game.BuyChest(chest.Visual);
        Assert.False(screen.IsActive);

        game.LabPoints = chest.Settings.Price;
        game.BuyChest(chest.Visual);
        game.TapChest();
        game.Run(1.5f);
        // A second start and an early confirm during the animation must change nothing: the three
        // rewards are on show, yet points and inventory are still at 0.
        screen.StartOpenAnim();
        screen.OnConfirmClickHander();
        game.Run(4);
        Assert.Equal(3, screen.ConsumableRewardsLayout.GetItemsCount());
        Assert.Equal((0, 0), (game.LabPoints, game.Inventory.Items.Count));
        Assert.False(game.Find<ShopScreen>().ShopCloseButton.IsActive);

        game.Click(screen.ConfirmButton);
        // The second confirm comes right after the click. A double grant would show as two items
        // or 4 lab points instead of 2.
        screen.OnConfirmClickHander();
        game.Run(3);

        Assert.True(Assert.Single(game.Inventory.Items).IsNew);
        Assert.Equal(2, game.LabPoints);
        Assert.True(game.Find<GiftBooster>().IsActive);
        Assert.False(screen.IsActive);
        Assert.True(game.Find<ShopScreen>().ShopCloseButton.IsActive);
    }

    [Fact]
    public void AKillBeforeConfirmShowsTheSameItemAgainAndAKillAfterItShowsNothing()
    {
        using var game = TestGame.WithCountyChosen().VisitChestShop();
        // Pays for two chests but buys one. The Open after the restart meets the resumed opening
        // and is not charged, so price + 2 remains: the unspent half and the reward of 2.
        game.LabPoints = 2 * game.NormalChest.Settings.Price;
        game.BuyChest(game.NormalChest.Visual);

        game.KillAndRestart();
        game.NormalChest.Open();
        game.CollectChest();
        game.KillAndRestart();
        game.Run(2);

        Assert.False(game.ChestScreen.IsActive);
        Assert.Equal(game.NormalChest.AvaibleItems[0].ItemID, Assert.Single(game.Inventory.Items).ID);
        Assert.Equal(game.NormalChest.Settings.Price + 2, game.LabPoints);
    }

    /// <summary>
    /// An empty value, an id that is not a number and an id that matches no item. In each case the
    /// opening resumes without an item and still pays its 2 lab points.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("hat_0")]
    [InlineData("99_0")]
    public void AnInterruptedOpeningWithoutAUsableItemStillPaysItsRewards(string savedItem)
    {
        using var game = TestGame.WithCountyChosen();
        game.Store.SetInt("normal_chest_IsStartedOpeningChest", 1);
        game.Store.SetString("normal_chest_EarnedUnconsumableId", savedItem);
        game.Frame();

        game.KillAndRestart();
        game.CollectChest();

        Assert.Equal((2, 0), (game.LabPoints, game.Inventory.Items.Count));
    }

    [Fact]
    public void DuringAnOpeningPurchasesAndVideosAreRefusedAndPrizesWait()
    {
        using var game = TestGame.WithCountyChosen();
        game.LabPoints = 500;
        List<string> confirmed = [];
        // An opening with a callback is a prize: it costs nothing and, if another chest is open,
        // waits its turn. The two calls without one, Open and RVOpen, are dropped, so the 500
        // points stay and no ad starts.
        game.EpicChest.Open(() => confirmed.Add("epic"));

        game.NormalChest.Open();
        game.NormalChest.RVOpen();
        game.NormalChest.Open(() => confirmed.Add("normal"));
        Assert.Equal(500, game.LabPoints);
        Assert.False(Marquill.Ads.IsAdShowing);
        // One collect per opening; the second finds the queued normal chest.
        game.CollectChest();
        game.CollectChest();

        Assert.Equal(["epic", "normal"], confirmed);
        Assert.Equal(2, game.Inventory.Items.Count);
        Assert.False(game.ChestScreen.IsActive);
    }

    [Fact]
    public void MissingClipsAreLoggedAndTheOpeningGoesOn()
    {
        using var game = TestGame.WithCountyChosen();
        // The clip player is given no clips, so all three names are missing. The opening must
        // still reach its confirm callback instead of waiting for an animation to end.
        var settings = game.NormalChest.Settings with
        {
            AnimatedVisualTemplate = node => node.Add(new AnimatedItemChest
            {
                Anim = node.Add(new ClipPlayer()),
                StartChestAnimName = "Start",
                IdleChestAnimName = "Idle",
                OpenChestAnimName = "Open",
            }),
        };
        var isConfirmed = false;

        game.ChestScreen.Show(settings, null, [], null, () => isConfirmed = true);
        game.CollectChest();

        Assert.True(isConfirmed);
        Assert.Contains(game.Log.Lines, line => line.Contains("Chest anim Open not found"));
    }

    [Fact]
    public void OnlyAWatchedVideoStartsTheFreeChestsCountdownWhichOutlastsARestart()
    {
        using var game = TestGame.WithCountyChosen().VisitChestShop();
        game.LabPoints = 100;
        game.BuyChest(game.NormalChest.Visual);
        game.CollectChest();
        game.Click<NormalChestRvButton>();
        // A skipped video gives no chest and starts no countdown, so the button can be used again
        // at once.
        game.ClickCaption("Skip");
        game.Run(1);
        Assert.Equal(0, game.Find<NormalChestRvButton>().TimeRemain);
        Assert.False(game.ChestScreen.IsActive);

        game.Click<NormalChestRvButton>();
        game.CollectChest();
        Assert.True(game.Shows("23:59"));

        // The time zone changes along with the 23 hours away. The display must still drop from
        // 23:59 to 00:59, so the countdown can't depend on local time.
        game.Setup.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));
        game.KillAndRestart(away: TimeSpan.FromHours(23));
        game.Settle().VisitChestShop();
        Assert.True(game.Shows("00:59"));

        game.Setup.WallClock.Advance(TimeSpan.FromMinutes(59));
        game.Frame();
        game.Click<NormalChestRvButton>();
        game.CollectChest();
        // One bought chest and two free ones.
        Assert.Equal(3, game.Inventory.Items.Count);
    }

    [Fact]
    public void TheRemoteSwitchTakesTheFreeChestAway()
    {
        var setup = new TestSetup();
        // The settings file has to exist before the game starts. With the free button hidden, the
        // lab point button takes the size meant for standing alone.
        setup.Files.WriteText("game-settings.json", """{ "rvSettings": { "freeNormalChest": { "canShow": false } } }""");

        using var game = TestGame.WithCountyChosen(setup: setup).VisitChestShop();

        var button = game.Find<NormalChestRvButton>();
        Assert.False(button.Node.IsActive);
        Assert.Equal(button.LoneButtonSize, button.LabPointButton.Size);
    }
}

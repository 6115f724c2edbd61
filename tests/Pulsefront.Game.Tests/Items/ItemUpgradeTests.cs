/*
 * Covers the item panel: wearing an item, buying levels, refunding them and comparing tiers. Tests
 * open an item by its position in the inventory, click the panel's buttons, and read the outcome
 * from lab points, the saved text and the income bonus in the registry. The last test needs no
 * panel and walks through the store's item prototypes to check their numbers and tier steps.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;
using Pulsefront.Game.Items.Upgrading;

namespace Pulsefront.Game.Tests.Items;

public sealed class ItemUpgradeTests
{
    /// <summary>
    /// Looks up Instance on each read, so it follows the registry of the game now running.
    /// </summary>
    private static float IncomeBonus => ItemBonusesController.Instance.GetBonusValue<ItemParticleIncomePerPulseBonus>();

    [Fact]
    public void EquippingRaisesIncomeByThePercentageShownAndLastsAcrossAKill()
    {
        using var game = TestGame.WithItems("3_1_0_0_0;");
        var bare = (double)game.StartParticle.Income;

        game.OpenCharacter().OpenItem(0).Click<EquipButton>();

        Assert.True(game.Shows("+25%") && game.Shows("Equipped"));
        Assert.Equal(bare * 1.25, (double)game.StartParticle.Income, tolerance: 1);

        game.KillAndRestart();
        Assert.Equal(bare * 1.25, (double)game.StartParticle.Income, tolerance: 1);
    }

    [Fact]
    public void LevelsCostTheirPriceAndARefundReturnsItAll()
    {
        using var game = TestGame.WithItems("3_0_0_1_0;").OpenCharacter().OpenItem(0);
        game.LabPoints = 20;
        // The four prices are 2, 3, 4 and 6, 15 in all. They lead from level 0 to level 4, the top
        // one here, where the upgrade button disappears.
        foreach (var left in new[] { 18, 15, 11, 5 })
        {
            game.Click<ItemUpgradeButton>();
            Assert.Equal(left, game.LabPoints);
        }
        Assert.False(game.Find<ItemUpgradeButton>().Visual.IsActive);
        Assert.Equal(0.2f, IncomeBonus, 5);
        Assert.Equal("3_0_4_1_0;", game.SavedItems);

        game.Click(game.CharacterScreen.UpgradeScreen.RefundButton);
        // The position is taken once and clicked twice, so the second click lands there whatever
        // the first one did to the screen. The refund must be paid once: 5 + 15 = 20.
        var confirm = game.Reach(game.Find<RefundScreen>().RefundButton.Node);
        game.ClickAt(confirm);
        game.ClickAt(confirm);

        Assert.Equal(20, game.LabPoints);
        Assert.Equal(0.1f, IncomeBonus, 5);
        // The level returns to 0 but the item stays worn, so its base bonus of 0.1 remains.
        Assert.Equal("3_0_0_1_0;", game.SavedItems);
        Assert.True(game.Shows("Level 1 / 5"));
    }

    [Fact]
    public void TooFewLabPointsBuyNothingUntilMoreArrive()
    {
        using var game = TestGame.WithItems("3_0_0_0_0;");
        // The first level costs 2. With 1 point the click changes neither points nor level, and
        // the added point must change the button's sprite at once, without reopening the panel.
        game.LabPoints = 1;
        var plate = game.OpenCharacter().OpenItem(0).Find<ItemUpgradeButton>().Node.Find<Image>()!;
        var locked = plate.Sprite;

        game.Click<ItemUpgradeButton>();
        Assert.Equal((1, 0), ((int)game.LabPoints, game.Inventory.Items[0].CurrentLevel));

        game.Money.AddLabPoints(1);
        Assert.NotEqual(locked, plate.Sprite);
    }

    [Fact]
    public void ALockedPerkOpensTheComparisonWithItsTier()
    {
        using var game = TestGame.WithItems("3_1_3_0_0;").OpenCharacter().OpenItem(0);
        var rows = game.CharacterScreen.UpgradeScreen.AdditionalPerksLayout.SpawnedSlots;
        // A tier 1 item has its first two perks unlocked; the third belongs to tier 2, and
        // clicking it opens the comparison with that tier.
        Assert.Equal([false, false, true], rows.Select(row => row.LockVisual!.IsActive));

        game.Click(rows[2]);

        var tiers = game.Find<TierInfoScreen>();
        Assert.True(tiers.IsShown);
        Assert.Equal(Change("10", "15"), tiers.MaxLevelsText.Text);
        Assert.Equal(Change("+52%", "+125%"), tiers.BonusesLayout.SpawnedSlots[0].CurrentNextValueText!.Text);
        Assert.Equal(rows[2].DescriptionText!.Text, Assert.Single(tiers.PerksLayout.SpawnedSlots).DescriptionText!.Text);

        // Builds the expected text with the same format as the rows, so the test is not tied to
        // its wording.
        static string Change(string before, string after) => string.Format(ItemRows.Change, before, after);
    }

    [Fact]
    public void TheTutorialsEquipStepClosesThePanelAndTheShopCannotCloseItFirst()
    {
        using var game = TestGame.WithItems("3_0_0_0_0;").OpenCharacter().OpenItem(0);
        var panel = game.CharacterScreen.UpgradeScreen;
        // Blocks the panel as a whole and then allows the equip button alone. The shop request is
        // therefore ignored, while equipping still works and closes the panel.
        panel.DisallowAction();
        panel.EquipButton.AllowAction(TutorialActionType.equipItem);

        panel.OnOpenShopHandler();
        Assert.True(panel.IsShown && game.CharacterScreen.IsShown);

        game.Click<EquipButton>();
        Assert.True(game.Inventory.Items[0].IsEquiped);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void EveryBonusReadsAsAShortNumberAndNoMergeIsALoss()
    {
        using var game = TestGame.WithCountyChosen();
        var store = ItemsStore.Instance;
        foreach (var item in store.Items.Select(settings => settings.ItemOriginalInstance).OfType<UnconsumableItemBase>())
        {
            // Null for an item without a higher tier, which skips the merge comparison below.
            var next = store.GetPrototype(item, item.Tier + 1);
            foreach (var bonus in item.Bonuses)
            {
                // Levels run from 0 to MaxLevel inclusive, hence the + 1. The pattern allows at
                // most two decimals.
                Assert.All(Enumerable.Range(0, item.MaxLevel + 1), level =>
                    Assert.Matches(@"^\+\d+(\.\d\d?)?%$", bonus.GetDisplayValue(level)));
                // Single also requires the next tier to have exactly one bonus of the same type.
                // Its start value must reach what this tier gives at its top level, or merging a
                // fully upgraded item would weaken it.
                var better = next?.Bonuses.Single(same => same.GetType() == bonus.GetType());
                Assert.True(better is null || better.StartValue >= bonus.GetValueAtLevel(item.MaxLevel));
            }
            Assert.Equal((int)item.Tier + 1, item.GetAdditionalPerks().Count);
        }
    }
}

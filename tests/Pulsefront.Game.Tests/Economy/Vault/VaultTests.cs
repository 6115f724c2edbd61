/*
 * Checks the laboratory's vault upgrades by playing the game through its own buttons and then
 * reading balances, levels, card texts and saved state. A test either starts from OpenVault, which
 * sets the lab points and opens the window, or uses Research to put an upgrade straight at a
 * level. Unlocking reveals the next upgrade at level 1 for a rising price, and further levels are
 * sold separately through offers on a card or in its info window. The tests share no state, as
 * each one creates and disposes its own game.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Tests.Economy.Vault;

public sealed class VaultTests
{
    [Fact]
    public void UpgradesUnlockInOrderAtRisingPricesAndOutlastAKill()
    {
        // Unlocks cost 0, then 5, then 10 points. Of 14 points the first two clicks leave 9, so
        // the third is refused and must neither take points nor log an event.
        using var game = OpenVault(labPoints: 14);

        game.Click<UnlockVaultUpgradeButton>();
        game.Click<UnlockVaultUpgradeButton>();
        game.Click<UnlockVaultUpgradeButton>();

        Assert.Equal(9, game.LabPoints);
        Assert.Equal(2, game.Events(AnalyticsManager.File).Count(line => line.Contains("vault_")));
        game.KillAndRestart();
        var vault = game.Find<VaultUpgradeWindow>();
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0], vault.VaultUpgrades.Select(upgrade => upgrade.CurrentLevel));
        Assert.Equal(2, game.FindAll<VaultUpgradeButton>().Count(card => card.IsUnlocked));
        // After the restart the price of the next unlock is 10 again, so it follows from the
        // restored levels and does not begin anew at 0.
        Assert.Equal(10, vault.MinPrice);
    }

    [Fact]
    public void AnUnlockIsAnnouncedBeforeItIsCountedAndItsCardShowsTheLevelAlone()
    {
        using var game = OpenVault(labPoints: 14);
        var counted = new List<int>();
        // The handler reads the stored count while the event is being raised. It sees 0 and then
        // 1, which shows that the count is written only after the listeners have run; listeners
        // that read it get the number before this unlock.
        game.Find<VaultUpgradeWindow>().OnLabUpgrade += (_, _, _) => counted.Add(game.Store.GetInt("VaultUpgradesCount"));

        game.Click<UnlockVaultUpgradeButton>();
        game.Click<UnlockVaultUpgradeButton>();

        Assert.Equal([0, 1], counted);
        Assert.Equal(2, game.Store.GetInt("VaultUpgradesCount"));
        Assert.Equal("Lv 1", game.Find<VaultUpgradeButton>().TxtLevel.Text);
    }

    [Fact]
    public void ACardAndItsInfoWindowSellLevelsAndShowTheNextValue()
    {
        // The first unlock is free and gives level 1, and the next two levels cost 2 points each.
        // The third offer click finds 1 point left and buys nothing, hence level 3 with 1 point
        // over.
        using var game = OpenVault(labPoints: 5);
        game.Click<UnlockVaultUpgradeButton>();
        var card = game.Find<VaultUpgradeButton>();
        var info = game.Find<VaultUpgradeInfoWindow>();

        game.Click(card.Offer!.VaultUpgradeButton);
        game.Click(card.Button);
        game.Click(info.Offer.VaultUpgradeButton);
        game.Click(info.Offer.VaultUpgradeButton);

        Assert.Equal(1, game.LabPoints);
        Assert.Equal(3, game.Find<VaultYieldUpgrade>().CurrentLevel);
        Assert.Contains("2.6%", info.TxtDescription.Text);
        // Level 3 is worth 2.6% and each level adds 0.2, so both offers must show 2.8% as the next
        // value, whichever of them made the sale.
        Assert.All([card.Offer, info.Offer], offer => Assert.Matches(@"^2\.6% .*2\.8%", offer.TxtParameters.Text));
    }

    [Fact]
    public void NothingIsSoldBeyondTheTopLevelOrTheLastUpgrade()
    {
        using var game = TestGame.WithCountyChosen();
        // Once this upgrade is researched nothing is left to unlock, which is why MinPrice ends as
        // null and the unlock button is switched off.
        game.Research<VaultPostPandemicUpgrade>();
        game.Research<VaultYieldUpgrade>(25);
        game.LabPoints = 500;
        var vault = game.Find<VaultUpgradeWindow>();
        game.Click<LabUpgradesButton>();

        game.Click<BuyVaultUpgradeButton>();
        // The method is called directly because the inactive button can't be clicked. It has to
        // withstand a call with nothing left to unlock and take no points.
        vault.UnlockUpgrade();

        Assert.Equal(500, game.LabPoints);
        Assert.True(game.Shows("MAX"));
        Assert.Equal("7%", game.Find<VaultUpgradeOffer>().TxtParameters.Text);
        Assert.Null(vault.MinPrice);
        Assert.False(vault.UnlockVaultUpgradeButton.Node.IsActive);
    }

    [Fact]
    public void TheBadgeShowsWhileAnUnlockOrALevelIsAffordable()
    {
        using var game = TestGame.WithCountyChosen();
        var badge = game.Find<LabUpgradesButton>().CanBuyIcon!;
        // The badge is lit before any points are granted, because the first unlock is free.
        Assert.True(badge.IsActive);
        game.Research<VaultYieldUpgrade>();

        // With the yield upgrade at level 1 its next level costs 2 and the next unlock costs 5.
        // The cheaper of the two decides, so the badge turns on between 1 and 2 points.
        foreach (var (points, isShown) in new[] { (1, false), (2, true) })
        {
            game.LabPoints = points;
            game.Run(0.1f);
            Assert.Equal(isShown, badge.IsActive);
        }
    }

    [Fact]
    public void TheTutorialCanHoldTheWindowOpenAndHearsOfAnUnpaidTap()
    {
        using var game = OpenVault(labPoints: 0);
        var vault = game.Find<VaultUpgradeWindow>();
        var unlock = vault.UnlockVaultUpgradeButton;
        var reports = 0;
        ((IInteractible)unlock).OnAction += _ => reports++;

        // While its action is disallowed the window ignores Hide, so it is still shown below; the
        // locked unlock button likewise drops its click without a report.
        vault.DisallowAction();
        vault.Hide();
        unlock.DisallowAction();
        game.Click(unlock);
        Assert.True(vault.IsShown);
        Assert.Equal(0, reports);

        unlock.AllowAction(TutorialActionType.labUpgrades);
        game.Click(unlock);
        // The first click takes the free unlock and the second can't pay the 5 points. Both are
        // reported, so OnAction means that the button was tapped and not that something was
        // bought.
        game.Click(unlock);
        Assert.Equal((2, 5), (reports, vault.MinPrice));
    }

    [Fact]
    public void OutbreakSpeedsUpEveryParticleAndSurvivesTheRestartOfTheCountry()
    {
        using var game = TestGame.WithCountyChosen();
        var speed = game.StartParticle.UpgradeModule.Speed;
        game.Research<VaultOutbreakUpgrade>(10);

        // The reset takes the country back to the start, so the tutorial is played up to the
        // county choice again before a start particle can be measured. Ten levels must still add
        // 0.5 to its speed.
        game.Find<GameControllerV2>().ResetGame();
        game.Settle().PlayUpTo(TutorialStage.SelectCounty).FollowStage();

        Assert.Equal(speed + 0.5f, game.Settle().StartParticle.UpgradeModule.Speed, 4);
        Assert.Equal(10, game.Find<VaultUpgradeWindow>().MinPrice);
    }

    [Fact]
    public void APerkScalesTheDefaultButNotTheLevelsAndRefreshesTheCard()
    {
        using var game = TestGame.WithCountyChosen();
        var piggy = game.Research<VaultPiggyUpgrade>(5);

        new YieldIncomePerk { DescriptionKey = "", Multiplier = 2 }.Activate();

        // A default of 1 doubled to 2, plus 0.5 from five levels, gives 2.5; doubling the whole
        // 1.5 would give 3.
        Assert.Equal(2.5f, piggy.Value, 4);
        Assert.StartsWith("x2.5 ", game.FindAll<VaultUpgradeButton>()[2].Offer!.TxtParameters.Text);
    }

    [Fact]
    public void RewardOptionTwoSwapsTheLaboratoryInPlace()
    {
        var setup = new TestSetup();
        // The option has to be in the file before the game is created, since it decides which
        // laboratory upgrade goes into the list. The list keeps its nine entries and only index 3
        // differs.
        setup.Files.WriteText("remote-config.json", """{ "rvOption": "2" }""");
        using var game = TestGame.WithCountyChosen(setup: setup);
        var listed = game.Find<VaultUpgradeWindow>().VaultUpgrades;
        var laboratory = Assert.IsType<AlternativeVaultLaboratoryUpgrade>(listed[3]);
        Assert.Equal(9, listed.Count);
        Assert.False(laboratory.IsLabPointsRewardAvaible);

        game.Research<AlternativeVaultLaboratoryUpgrade>(15);

        Assert.True(laboratory.IsLabPointsRewardAvaible);
        // The value is fractional but the award is a whole number: 2.5 gives 2 here, while the
        // description quotes 2.5.
        Assert.Equal((2.5f, 2), (laboratory.Value, laboratory.LabPointsAward));
        Assert.Contains("2.5 lab points", laboratory.VisualData.Desctiption);
    }

    [Fact]
    public void SavedLevelsOfPiggyTroveAndYieldReachTheTipsAndTheDoctor()
    {
        using var game = TestGame.WithCountyChosen();
        game.BuyAll(game.NewestState);
        // The plain awards are measured before any research, as the base for the factors of 2 and
        // 3 checked after the restart.
        var (plainTip, plainGift) = (game.StartParticle.GoldTips.GetAward(), game.AwaitDoctor().GetAward());
        game.Research<VaultYieldUpgrade>(15);
        game.Research<VaultPiggyUpgrade>(10);
        game.Research<VaultTroveUpgrade>(20);
        game.QuitAndRestart();

        // A chance of 5 % is one tip in every twenty pulses.
        var (tip, tips) = (game.Settle().StartParticle.GoldTips, 0);
        tip.OnTake += _ => tips++;
        for (var pulse = 0; pulse < 2000; pulse++)
        {
            tip.TryActivate();
            // Taking after every attempt clears a tip before the next pulse. OnTake is raised only
            // when there was one to take, so 2000 pulses at 5% give about 100, with one either way
            // allowed.
            tip.Take(withAnimation: false, out _, useMagnitAnimation: false, null, playAudio: false);
        }

        Assert.InRange(tips, 99, 101);
        Assert.Equal((plainTip * 2, plainGift * 3), (tip.GetAward(), game.AwaitDoctor().GetAward()));
    }

    /// <summary>
    /// Sets the points before opening the window, so that it opens on the final balance. The caller
    /// owns the game and must dispose it.
    /// </summary>
    private static TestGame OpenVault(int labPoints)
    {
        var game = TestGame.WithCountyChosen();
        game.LabPoints = labPoints;
        game.Click<LabUpgradesButton>();
        return game;
    }
}

using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Testing.Campaigns;

namespace Pulsefront.Game.Tests.Campaigns;

public sealed class CampaignTests
{
#if DEBUG
    [Fact(Skip = "Hours of play need the optimiser: run it with -c Release, as CI does.")]
#else
    [Fact]
#endif
    public void AWholeCampaignIsInBalanceAndItsRestartBeginsAnotherWithTheLaboratoryKept()
    {
        using var game = TestGame.Start(new TestSetup().ForCampaign());
        var player = new CampaignPlayer(game, "west");
        var report = player.Play();
        Assert.All(report.Rules, rule => Assert.True(rule.IsKept, $"{rule}"));
        Assert.True(game.Country.IsCountryFinished());

        var (labPoints, vault) = (game.Settle().Settle().LabPoints, VaultLevels(game));
        player = player.StartAgain("southeast");
        Assert.Equal((0, 0, labPoints), (game.Country.GetUnlockedStatesCount(), game.Gold, game.LabPoints));
        Assert.Equal(vault, VaultLevels(game));
        Assert.False(game.HasFinished(TutorialStage.Welcome));

        var second = player.Play(infectedStates: 6);
        Assert.All(Enum.GetValues<TutorialStage>(), stage => Assert.True(game.HasFinished(stage), $"{stage}"));
        Assert.Equal("southeast", game.State(second.States[0].Name).ParentCounty.AnalyticsID);
    }

    [Fact]
    public void UnderTheOtherOptionsTheGameGoesOnIntoASecondCounty()
    {
        using var game = TestGame.Start(new TestSetup().ForCampaign(economyOption: 1, progressionOption: 1));
        var firstCounty = game.County("southwest").States.Select(state => state.StateID).ToHashSet();

        var report = new CampaignPlayer(game, "southwest").Play(firstCounty.Count + 1);

        Assert.Equal(firstCounty, report.States.SkipLast(1).Select(state => state.Name).ToHashSet());
        Assert.True(report.LowestFigure > 0);
    }

    private static int[] VaultLevels(TestGame game) =>
        [.. game.Find<VaultUpgradeWindow>().VaultUpgrades.Select(upgrade => upgrade.CurrentLevel)];
}

/*
 * Plays the main tutorial and the time around it in a whole game, to check that a new player is
 * led on, cannot stray and is not spoken to by two guides at once. PlayUpTo brings a game to a
 * stage and FollowStage does what it asks, while some tests restart the game or let it idle to see
 * what holds. Outlook captures the state that stray input must leave alone.
 */
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class MainTutorialTests
{
    /// <summary>
    /// The longest gap allowed between two particle upgrades, in the units of Time.Elapsed.
    /// </summary>
    private const float LongestWait = 20;

    [Theory]
    [InlineData("west")]
    [InlineData("southwest")]
    [InlineData("southeast")]
    [InlineData("midwest")]
    [InlineData("northeast")]
    public void ANewPlayerIsLedFromAnyCountyToTheLaboratoryWithoutLongWaits(string county)
    {
        using var game = TestGame.Start();
        game.FrameSeconds = 1 / 20f;
        game.PlayUpTo(TutorialStage.PraiseUpgrade, county);
        // The laboratory's button and the counter of regions must not be offered this early.
        Assert.False(game.Find<LabUpgradesButton>().IsRunning || game.Find<RegionsCounter>().IsRunning);

        // Null until the first upgrade is heard. Subtracting null gives null, and null > 20 is
        // false, so the first upgrade has no gap to answer for. Upgrades made before the handler
        // is attached are not measured.
        var lastLevelAt = (double?)null;
        game.Level.OnParticleUpgrade += () =>
        {
            Assert.False(Time.Elapsed - lastLevelAt > LongestWait);
            lastLevelAt = Time.Elapsed;
        };
        game.PlayMainTutorial(county);

        Assert.True(game.Tutorial.IsComplete);
        Assert.Equal("Sniffles", VirusSkinsController.Instance.CurrentSkin.Name);
        Assert.Equal(county, game.StartParticle.ParentState.ParentCounty.AnalyticsID);
        Assert.Equal(2, game.Country.Viruses.Count(dot => dot.IsBought));
        Assert.True(game.Shows("Upgrade particles"));
    }

    [Theory]
    [InlineData(TutorialStage.OpenUpgradePanel)]
    [InlineData(TutorialStage.UpgradeParticle)]
    [InlineData(TutorialStage.Connect)]
    [InlineData(TutorialStage.OpenLaboratory)]
    [InlineData(TutorialStage.UnlockVaultUpgrade)]
    public void ClicksAndDragsElsewhereDoNothingInALockingStage(TutorialStage stage)
    {
        using var game = TestGame.Start();
        game.FrameSeconds = 1 / 20f;
        // Settles before the snapshot, so that a camera still moving is not mistaken for an effect
        // of the pokes.
        game.PlayUpTo(stage).Settle();
        var before = Outlook(game);

        game.PokeAround();

        Assert.Equal(before, Outlook(game));
        // Shows that the stage can still be carried out after all the stray input.
        game.FollowStage();
    }

    [Fact]
    public void NoConnectionCanBeDrawnBeforeItsStageEvenAfterARestart()
    {
        using var game = TestGame.Start();
        // Choosing a county ends well before the connection stage; the restart checks that loading
        // the save does not open connections early.
        game.PlayUpTo(TutorialStage.SelectCounty).FollowStage();
        game.KillAndRestart();
        game.Settle();

        Assert.False(game.Find<DotsConnector>().Interaction.CanAct);
    }

    [Fact]
    public void WithNothingLeftToUnlockTheLaboratorysStageFinishesAtOnce()
    {
        // The count of 99 is saved before the game starts, leaving no vault upgrade for the stage
        // to ask for.
        using var game = TestGame.Start(new TestSetup { Saved = store => store.SetInt("VaultUpgradesCount", 99) });
        game.FrameSeconds = 1 / 20f;

        game.PlayUpTo(TutorialStage.OpenLaboratory).FollowStages();
        game.Frame();

        // The stage has to count as finished with no purchase made, or the tutorial would wait for
        // something the player cannot do.
        Assert.True(game.HasFinished(TutorialStage.UnlockVaultUpgrade) && game.Tutorial.IsComplete);
        game.CloseLaboratory();
    }

    [Fact]
    public void FinishedStagesAreReplayedWithoutAMaxedParticleAndOpenNothing()
    {
        using var game = TestGame.WithCountyChosen();

        game.KillAndRestart();
        game.Settle();

        // After the restart the effects of finished stages must be back in force, with no panel
        // opened along the way.
        Assert.True(game.Find<CanvasController>().IsMapBlockingScreensDisabled && game.Level.IsUpgradePanelsClosed());
        Assert.True(game.Find<DotsConnector>().Interaction.CanAct && game.Tutorial.WasAutoCollectStage);
        // Replaying the stages must not hand out items.
        Assert.Empty(game.Inventory.Items);
        // The laboratory's tab must be open to clicks again, with no stage left holding it.
        game.Click<LabUpgradesButton>();
    }

    [Fact]
    public void BetweenStagesTheHelperShowsAConnectionUntilAWindowOpens()
    {
        using var game = TestGame.WithCountyChosen();
        var hint = game.Find<PlayerHelper>().Hint;
        game.Upgrade(game.StartParticle);
        game.RunUntil(() => hint.IsHintVisible, within: 30);

        game.Click<LabUpgradesButton>();
        // Ten seconds give the hint time to come back if it had only been hidden for a moment by
        // the click.
        game.Run(10);

        Assert.False(hint.IsHintVisible);
    }

    [Fact]
    public void TheHelpersDragWaitsWhileAParticlesCardIsOpen()
    {
        using var game = TestGame.WithCountyChosen();
        var hint = game.Find<PlayerHelper>().Hint;
        game.Upgrade(game.StartParticle);
        game.RunUntil(() => hint.IsHintVisible, within: 30);

        game.Click(game.StartParticle.ShowUpgradePanelButton);
        // The card has to remain open for the whole wait, or the absent hint would prove nothing;
        // hence the check of IsShown first.
        game.Run(10);
        Assert.True(game.Find<UpgradeVirusPanel>().IsShown);
        Assert.False(hint.IsHintVisible);

        game.Close(game.Find<UpgradeVirusPanel>());
        // The drag is only held back: it returns once the card is closed.
        game.RunUntil(() => hint.IsHintVisible, within: 30);
    }

    [Fact]
    public void BetweenTheConnectionAndTheTopLevelOnlyTheTutorialsNoteGuides()
    {
        using var game = TestGame.Start(new TestSetup()).PlayUpTo(TutorialStage.PraiseConnection);
        game.FollowStage();
        var hint = game.Find<PlayerHelper>().Hint;
        // Looks once a second for half a minute, long enough for a helper on a delay to show
        // itself.
        for (var second = 0; second < 30; second++)
        {
            game.Run(1);
            Assert.True(game.Shows("Take one to its top level!"));
            Assert.False(hint.IsHintVisible, "The helper's hand shows beside the note.");
        }
    }

    [Fact]
    public void WhileTheCharacterStageSpeaksNoHeadlineDoctorOrGoldTipCrowdsIt()
    {
        using var game = TestGame.Start(new TestSetup()).PlayMainTutorial();
        game.Research<VaultYieldUpgrade>(5);
        game.SpreadTo(2);
        game.ClaimFinishedTasks();
        game.RunUntil(() => game.RunningStage == TutorialStage.OpenCharacter, within: 10);

        game.FrameSeconds = 0.25f;
        // Frames of 0.25 seconds make 800 of them 200 seconds of game time. The stage is left
        // unanswered throughout, so that each rival message has time to come up.
        for (var frame = 0; frame < 800; frame++)
        {
            game.Frame();
            Assert.Equal(TutorialStage.OpenCharacter, game.RunningStage);
            Assert.False(game.FindNode("Hud").Find("Headline")!.IsActiveInHierarchy, "A headline shows during the stage.");
            // The doctor may not exist yet; a null instance compares as not true and counts as
            // absent.
            Assert.False(FlyDoctor.Instance?.Node.IsActive == true, "The doctor comes during the stage.");
            Assert.DoesNotContain(game.FindAll<GoldTips>(), tip => tip.IsActive);
        }
    }

    /// <summary>
    /// A tuple compares by value, so two snapshots can be passed straight to Assert.Equal. The
    /// shown panels are joined into a string because a list inside the tuple would be compared by
    /// reference, and would differ each time.
    /// </summary>
    private static object Outlook(TestGame game) => (
        game.RunningStage,
        game.Find<CameraController>().Rig.Position,
        game.Find<CameraController>().Rig.Size,
        game.Country.Viruses.Count(dot => dot.IsBought),
        game.LabPoints,
        string.Join(',', game.FindAll<PanelBase>().Where(panel => panel.Visual is not null && panel.IsShown)));
}

/*
 * Walks the player through the whole tutorial, leaving the game, restarting it or poking at the
 * screen along the way. BringOnStage plays until a stage runs, and the walks then interrupt or
 * follow that stage until none is unfinished. Other tests write stage flags into the save and
 * restart, to land in the naming stages without playing up to them. Restart covers both a kill and
 * an orderly quit and lets the game settle before anything is checked.
 */
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class TutorialWalkTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryStageCanBeFinishedAfterTheGameWasLeftInIt(bool isKilled)
    {
        using var game = TestGame.Start(new TestSetup { HasInterruptions = true });
        game.FrameSeconds = 1 / 20f;
        HashSet<TutorialStage> interrupted = [];

        while (game.Tutorial.Stages.Any(stage => !stage.IsFinished))
        {
            var stage = BringOnStage(game);
            // Add returns true only on the first visit, so each stage is left once. The next pass
            // finds it running again and follows it to its end.
            if (interrupted.Add(stage))
            {
                // Taken just before leaving, to show that the restart neither loses nor adds a
                // finished stage.
                var finished = Finished(game);
                Restart(game, isKilled);
                Assert.Equal(finished, Finished(game));
            }
            else
            {
                game.FollowStage();
            }
        }

        // Proves that no stage slipped by without being interrupted, as GetValues lists the stages
        // in ascending order.
        Assert.Equal(Enum.GetValues<TutorialStage>(), interrupted.Order());
        // Stages were repeated after restarts, yet they must have left a single item, and it must
        // be worn.
        Assert.True(Assert.Single(game.Inventory.Items).IsEquiped);

        Restart(game, isKilled);
        Assert.Null(game.RunningStage);
        Assert.True(game.Tutorial.IsComplete && game.Find<CanvasController>().IsMapBlockingScreensDisabled);
    }

    [Fact]
    public void EveryStageSaysWhatToDoAndOutlastsClicksAllOverTheScreen()
    {
        using var game = TestGame.Start();
        game.FrameSeconds = 1 / 20f;
        while (game.Tutorial.Stages.Any(stage => !stage.IsFinished))
        {
            var stage = BringOnStage(game);
            var isCaptioned = game.FindAll<StageCaptions>().Any(captions => captions.Screen.IsShown);
            var isNarrated = game.Tutorial.CurrentStage!.EnableNarrator;
            // Outside NameParticle exactly one of narrator and caption may speak: both together
            // fail, and so does silence.
            Assert.True(stage == TutorialStage.NameParticle || isNarrated != isCaptioned, $"{stage} needs one voice.");
            game.Run(0.5f);
            // PokeAround may need the hand's position to find the area it spares, so it runs only
            // while a hand is shown.
            if (stage >= TutorialStage.AutoCollect && game.HandPoint is not null)
            {
                game.PokeAround();
            }
            // The stage may have ended during the wait or the poking, and following would then act
            // on another one.
            if (game.RunningStage == stage)
            {
                game.FollowStage();
            }
        }
    }

    [Fact]
    public void KilledAsTheNamesEditBeginsTheGameReopensTheCharacterScreen()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        // Writes 1; for stages below EndEditingName and 0; for it and those after, so the restart
        // resumes exactly there.
        var flags = Enum.GetValues<TutorialStage>().Select(stage => stage < TutorialStage.EndEditingName ? "1;" : "0;");
        game.Store.SetString("tutorial_controller_StagesFinishStates", string.Concat(flags));
        game.Frame();

        Restart(game, isKilled: true);
        Assert.Equal(TutorialStage.EndEditingName, game.RunningStage);
        game.FollowStages();

        // The name was never typed in this test before the kill, so it can come only from
        // following the stages.
        Assert.Equal("Ada", game.Find<InventoryScreen>().Character.CharacterName);
        Assert.True(Assert.Single(game.Inventory.Items).IsEquiped);
    }

    [Fact]
    public void KilledWhileTypingTheNameTheGameAsksForItAgain()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        // Here the flags stop one step earlier, before StartEditingName, so the edit itself is
        // begun by following that stage.
        var flags = Enum.GetValues<TutorialStage>().Select(stage => stage < TutorialStage.StartEditingName ? "1;" : "0;");
        game.Store.SetString("tutorial_controller_StagesFinishStates", string.Concat(flags));
        game.Frame();
        Restart(game, isKilled: true);
        game.FollowStage();
        game.Type("Ad");
        game.Run(1);

        Restart(game, isKilled: true);
        // The half-typed name doesn't count as given: the game resumes at the end of the edit with
        // the field open again.
        Assert.Equal(TutorialStage.EndEditingName, game.RunningStage);
        Assert.True(game.Find<CharacterNameInput>().CharacterNameInputField.IsEditing);
        game.Type("Ada");
        game.PressKey(Key.Enter);
        game.Frame();

        Assert.True(game.HasFinished(TutorialStage.EndEditingName));
        Assert.Equal("Ada", game.Find<InventoryScreen>().Character.CharacterName);
    }

    [Fact]
    public void AnEditThatEndsWithoutANameLeavesTheNamesStageAsking()
    {
        using var game = AtTheEndOfTheNamesEdit();
        var field = game.Find<CharacterNameInput>().CharacterNameInputField;
        // Clicking away from the field ends the edit without a name, and the stage must reopen it
        // at once.
        game.ClickAt(new Vector2(Screen.Centre.X, 60));
        Assert.Equal((TutorialStage.EndEditingName, true), (game.RunningStage, field.IsEditing));
        // Confirming an empty field must be refused in the same way.
        game.PressKey(Key.Enter);
        Assert.Equal((TutorialStage.EndEditingName, true), (game.RunningStage, field.IsEditing));

        game.Type("Bo");
        // Selecting everything makes the next typing replace Bo; without it the name would come
        // out as BoAda.
        game.PressKey(Key.SelectAll);
        game.Type("Ada");
        game.PressKey(Key.Enter);
        game.Frame();

        Assert.True(game.HasFinished(TutorialStage.EndEditingName));
        Assert.Equal("Ada", game.Find<InventoryScreen>().Character.CharacterName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlankNameEnteredBeforeTheGameWasLeftIsAskedForAgain(bool isKilled)
    {
        using var game = AtTheEndOfTheNamesEdit();
        // Spaces alone are not a name, even when confirmed with Enter, and must not pass as one
        // after either kind of restart.
        game.Type("  ");
        game.PressKey(Key.Enter);
        game.Run(1);

        Restart(game, isKilled);

        Assert.Equal(TutorialStage.EndEditingName, game.RunningStage);
        Assert.True(game.Find<CharacterNameInput>().CharacterNameInputField.IsEditing);
    }

    [Fact]
    public void TheRatingDueAtAStartWaitsUntilTheNameThatWasBeingTypedIsGiven()
    {
        using var game = AtTheEndOfTheNamesEdit();
        game.Store.SetInt("total_number_of_plays", 9);
        game.Type("Ad");
        game.Run(1);

        // Together with the play count above, a quiet period that began at the epoch makes the
        // rating due at the next start.
        game.Store.SetString("rating_quiet_since", SavedDate.Format(DateTime.UnixEpoch));
        game.Frame();
        Restart(game, isKilled: true);
        var rating = game.Find<Overlay<int>>();
        // The name comes first: the rating is due but must stay closed while the naming stage
        // runs.
        Assert.Equal((TutorialStage.EndEditingName, false), (game.RunningStage, rating.IsOpen));
        game.Type("Ada");
        game.PressKey(Key.Enter);
        game.FollowStages();

        // With the stages followed to their end, nothing holds the rating back and it must open
        // within a second.
        game.RunUntil(() => rating.IsOpen, within: 1);
        Assert.Equal("Ada", game.Find<InventoryScreen>().Character.CharacterName);
    }

    [Fact]
    public void AStageThatPointsAtTheHudFirstClosesTheCardThatCouldCoverIt()
    {
        using var game = TestGame.Start().PlayMainTutorial();
        game.BuyAll(game.NewestState);
        // Buying and upgrading the particles moves the game towards the TaskReward stage, while
        // the card opened next is still on screen.
        game.NewestState.Viruses.ToList().ForEach(dot => game.Upgrade(dot, 5));
        game.StartParticle.ShowUpgradePanel(correctCamPos: false);
        Assert.True(game.Level.VirusUpgradePopup.IsShown);

        game.RunUntil(() => game.RunningStage == TutorialStage.TaskReward);

        Assert.False(game.Level.VirusUpgradePopup.IsShown);
    }

    /// <summary>A game that starts in the stage that waits for the name, with the field open.</summary>
    private static TestGame AtTheEndOfTheNamesEdit()
    {
        var game = TestGame.WithStatesUnlocked(2);
        var flags = Enum.GetValues<TutorialStage>().Select(stage => stage < TutorialStage.EndEditingName ? "1;" : "0;");
        game.Store.SetString("tutorial_controller_StagesFinishStates", string.Concat(flags));
        game.Frame();
        Restart(game, isKilled: true);
        // Guards the setup, so a save that resumes elsewhere fails here and not in a later,
        // misleading check.
        Assert.Equal(TutorialStage.EndEditingName, game.RunningStage);
        return game;
    }

    // The end of the name's edit is the one stage that can resume as done: when a name had been confirmed.
    private static TutorialStage[] Finished(TestGame game) =>
        [.. Enum.GetValues<TutorialStage>().Where(stage => stage != TutorialStage.EndEditingName && game.HasFinished(stage))];

    private static void Restart(TestGame game, bool isKilled)
    {
        if (isKilled)
        {
            game.KillAndRestart();
        }
        else
        {
            game.QuitAndRestart();
        }

        // Both ways of leaving end here, so callers always look at a settled game.
        game.Settle();
    }

    /// <summary>Plays on, with gifts once the main tutorial is over, until a stage runs.</summary>
    private static TutorialStage BringOnStage(TestGame game)
    {
        for (var moves = 0; game.RunningStage is null; moves++)
        {
            // Twenty moves without a stage are taken as stuck, which turns an endless loop into a
            // failure.
            Assert.True(moves < 20, "No further stage begins.");
            // Up to the vault upgrade the game is played without gifts. After that, a shown income
            // or vault window is closed first, one per move, before PlayOn gets its turn.
            if (!game.HasFinished(TutorialStage.UnlockVaultUpgrade))
            {
                game.PlayUpToNextStage();
            }
            else if (game.Find<OfflineIncome>().IsShown)
            {
                game.ClickCaption("Collect");
                game.Settle();
            }
            else if (game.Find<VaultUpgradeWindow>().IsShown)
            {
                game.CloseLaboratory();
            }
            else
            {
                PlayOn(game);
            }
        }

        return game.RunningStage!.Value;
    }

    /// <summary>
    /// Makes one move towards the next stage, choosing by what is finished. The order matters: the
    /// task reward comes first, then the tips, and only then ordinary buying and spreading.
    /// </summary>
    private static void PlayOn(TestGame game)
    {
        if (!game.HasFinished(TutorialStage.TaskReward))
        {
            game.BuyAll(game.NewestState);
            game.NewestState.Viruses.ToList().ForEach(dot => game.Upgrade(dot, 5));
            game.RunUntil(() => game.RunningStage is not null);
        }
        else if (!game.HasFinished(TutorialStage.AutoCollect) && game.HasFinished(TutorialStage.CloseMarket))
        {
            // It takes many particles to leave enough tips lying about.
            game.Research<VaultYieldUpgrade>(25);
            // Stops hurrying as soon as a stage runs, so the caller finds it unfinished.
            game.Hurry(() => game.RunningStage is not null);
        }
        else if (game.NextToBuy(game.NewestState) is not null)
        {
            // Only buys on this move; with nothing left to buy, the next one upgrades and spreads.
            game.BuyAll(game.NewestState);
            game.Frame();
        }
        else
        {
            game.NewestState.Viruses.ToList().ForEach(dot => game.Upgrade(dot));
            game.Settle().SitOutInterstitial();
            // Asks for one state more than is unlocked: with three unlocked it spreads to the
            // fourth.
            game.SpreadTo(game.Country.GetUnlockedStatesCount() + 1);
            game.Run(0.2f);
        }
    }
}

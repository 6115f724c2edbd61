/*
 * Walks through the click tutorials that follow the first win, which lead to the first upgrade and
 * then to the first goal. BaseButtonOld.ActiveTutorialButton holds the button being taught, and
 * FollowClickTutorials clicks through to the end. The last tests seed the store before the game
 * starts and check what it does with the saved values.
 */
using Pulsefront.Game.Guidance.Narrator;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Haptics;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Game.Tests.LevelMode.Tutorials;

public sealed class ClickTutorialTests
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(6)]
    public void BothTutorialsRunToTheirEndHoweverLongThePlayerDawdles(float dawdle)
    {
        using var game = AfterFirstWin();
        var canvas = game.Levels.CanvasController;
        // Clicks the bare screen point, as the launch button must not react while a tutorial is
        // running.
        game.ClickAt(canvas.LounchAttackButton.Node.ScreenPosition);
        Assert.False(game.Levels.IsPlayingLevel);

        game.FollowClickTutorials(dawdle);

        Assert.Equal((1, 1), (game.Find<VirusParticleUpgrade>().CurrentLevel, game.Find<FinishLevelGoal>().CurrentLevel));
        // Other buttons must work again once the tutorials are over.
        game.Click(canvas.SettingButton);
        Assert.True(canvas.SettingsWindow.IsShown);
    }

    [Fact]
    public void ScrollingAwayFromTheTargetDoesNotLoseIt()
    {
        using var game = AfterFirstWin();
        // The narrator has to be dismissed before the lab can be opened.
        game.Click(game.Find<NarratorController>().ClickToHideButton);
        game.Click(game.Levels.CanvasController.LabButton);
        var target = BaseButtonOld.ActiveTutorialButton;
        game.Run(1.5f);

        game.Scroll(Screen.Centre, -100);
        // Run until the target has really left the screen; otherwise the checks below would prove
        // nothing.
        game.RunUntil(() => !Screen.Bounds.Contains(target!.Node.ScreenPosition));
        game.Run(4);

        Assert.Same(target, BaseButtonOld.ActiveTutorialButton);
        // The target can be clicked again, so the view has come back to it.
        Assert.NotNull(game.PointOf(target!.Button.Node));
        game.FollowClickTutorials();
        Assert.Equal(1, game.Find<FinishLevelGoal>().CurrentLevel);
    }

    [Fact]
    public void WithTheFirstEntryBoughtOnlyTheGoalsAreTaught()
    {
        // A stored upgrade level of 1 counts as the lab tutorial done, so the goal button is the
        // first one taught.
        using var game = TestGame.AfterLevels(1, saved: store => store.SetInt("upgrade_virus_currentLevel", 1));

        Assert.Same(game.Levels.CanvasController.GoalButton, BaseButtonOld.ActiveTutorialButton);
    }

    [Fact]
    public void TheSavedHapticsChoiceHoldsFromTheStart()
    {
        using var game = TestGame.AfterLevels(0, saved: store => store.SetInt(TapticToogleButton.SaveName, 0));

        Assert.False(TapticController.IsActive);
    }

    /// <summary>
    /// One win opens the tutorials, and the 10 DNA pay for what they ask the player to buy.
    /// </summary>
    private static TestGame AfterFirstWin() => TestGame.AfterLevels(1, dna: 10);
}

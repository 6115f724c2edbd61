/*
 * Pins down how the tutorial controller locks and frees components, accepts reports, saves
 * finished stages and pauses the level. Tests describe stages with Stage or TutorialInstructions,
 * hand them to Begin, and then act through Button, Dot or a spawned prop. Checks made before and
 * after a frame separate what happens at once from what waits for the controller's next look at
 * its stages.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class TutorialControllerTests : GuidanceFixture
{
    private const string SaveKey = "tutorial_controller_StagesFinishStates";
    private const TutorialActionType Any = TutorialActionType.any;
    private const TutorialActionType Nothing = TutorialActionType.nothing;

    [Fact]
    public void WithoutStagesItIsCompleteAndFreesEverythingAfterTheDelay()
    {
        Tutorial.Init(isTutorialLevel: true, useDelayForTutorial: true, levelWasPlayedEarlier: false);
        // The runs total 0.9 s and then 1.1 s, which brackets the delay.
        Game.Run(0.9f);
        Assert.Equal(Nothing, Button.Allowed);
        Game.Run(0.2f);
        Assert.Equal((Any, Any, true, true), (Button.Allowed, Dot.Allowed, Tutorial.IsComplete, Tutorial.IsCompleteAllStages));
    }

    [Fact]
    public void AStageLocksTheOthersAndOnlyItsTargetsOwnReportFinishesIt()
    {
        Begin(Stage(Lab, Button.Equals), Stage(Connect, Dot.Equals));
        // It has the same action as the target, yet stays locked because the stage picks its
        // target by identity.
        var newcomer = Spawn(Lab);
        Assert.Equal((Lab, Nothing, Nothing), (Button.Allowed, Dot.Allowed, newcomer.Allowed));

        // The first report has the right action from the wrong component, the second the wrong
        // action from the right one. Neither may finish the stage.
        newcomer.Interaction.Report(Lab);
        Button.Interaction.Report(Connect);
        Assert.False(Tutorial.Stages[0].IsFinished);

        Button.Use();
        // Between the two stages everything is free; the second one takes hold only on the next
        // frame.
        Assert.Equal(Any, Dot.Allowed);
        Game.Frame();
        Assert.Equal((Nothing, Connect), (Button.Allowed, Dot.Allowed));
    }

    [Fact]
    public void AFinishedStageSurvivesAKillAndIsReplayed()
    {
        var heard = new List<string>();
        TutorialInstructions[] Stages() =>
            [Stage(Lab, Button.Equals, entered: () => heard.Add("entered"), done: () => heard.Add("done")),
            Stage(Connect, Dot.Equals)];

        Begin(Stages());
        Game.Click(Button);
        Game.KillAndRestart();
        // The save holds one flag for each stage, in order, each followed by a semicolon.
        Assert.Equal("1;0;", Game.Store.GetString(SaveKey));
        Begin(Stages());
        // Replaying a finished stage runs its entered and done callbacks again, so both must bear
        // being repeated.
        Assert.Equal(["entered", "done", "entered", "done"], heard);
        Assert.True(Tutorial.Stages[1].IsStarted);
    }

    /// <summary>
    /// The rows go beyond copying flags: in the last one x and 2 count as unfinished and the flags
    /// after the sixth are ignored, while the two flags of 0;1; leave stages two to four finished.
    /// </summary>
    [Theory]
    [InlineData("", "000000")]
    [InlineData("1;0;1;0;", "101110")]
    [InlineData("0;1;", "011100")]
    [InlineData("1;", "100000")]
    [InlineData("1;x;2;0;1;0;1;1;", "100010")]
    public void OldAndDamagedSavesAreRead(string saved, string finished)
    {
        Game.Store.SetString(SaveKey, saved);
        // The condition is never met, so no stage can start and the finished ones come from the
        // save alone.
        Begin([.. Enumerable.Range(0, 6).Select(_ => Stage(Lab, Button.Equals, when: () => false))]);
        Assert.Equal(finished, string.Concat(Tutorial.Stages.Select(stage => stage.IsFinished ? 1 : 0)));
    }

    [Fact]
    public void AStageLocksNothingWhileItsTargetIsMissingOrOnceItIsGone()
    {
        Begin(Stage(Lab, other => other is Prop { Node.Name: "Newcomer" }));
        Assert.Equal((false, Any), (Tutorial.Stages[0].IsStarted, Dot.Allowed));
        // Supplies the node that the stage's target condition looks for, so the waiting stage can
        // start on the next frame.
        var target = Spawn(Lab);
        Game.Frame();
        Assert.Equal((Lab, Nothing), (target.Allowed, Dot.Allowed));

        target.Node.Destroy();
        Game.Run(0.1f);
        // Losing the target lifts the lock but doesn't count as finishing the stage.
        Assert.Equal((false, Any), (Tutorial.Stages[0].IsFinished, Dot.Allowed));
    }

    [Fact]
    public void ItIsCompleteAfterTheMainPartExceptWhileALaterStageRuns()
    {
        var isDue = false;
        // The first stage finishes itself on entry and completes the main part, while the second
        // waits for isDue.
        Begin(Stage(Lab, Button.Equals, entered: () => Button.Use(), done: Tutorial.CompleteMainTutorial),
            Stage(Connect, Dot.Equals, () => isDue));
        Assert.True(Tutorial.IsComplete);
        isDue = true;
        Game.Frame();
        Assert.False(Tutorial.IsComplete);
        Game.Click(Dot);
        Assert.True(Tutorial.IsComplete);
    }

    [Fact]
    public void OutsideATutorialLevelNewcomersAreFreeAndASecondInitLeavesOneLoop()
    {
        var asked = 0;
        // The count is never below zero, so the stage keeps waiting and asked counts how often its
        // condition is polled.
        var stage = Stage(Lab, Button.Equals, when: () => ++asked < 0);
        Begin(stage);
        Begin(stage);
        // Drops the polls made while beginning. One poll in the next frame then proves that a
        // single loop is running, as two would give 2.
        asked = 0;
        Game.Frame();
        Assert.Equal(1, asked);

        Tutorial.Init(isTutorialLevel: false, useDelayForTutorial: false, levelWasPlayedEarlier: false);
        Game.Run(0.6f);
        Assert.Equal((Any, Any, ""), (Button.Allowed, Spawn(Lab).Allowed, Game.Store.GetString(SaveKey)));
    }

    [Fact]
    public void APausingStageHoldsTheLevelUntilItIsFinished()
    {
        var calls = new List<(bool, bool)>();
        Tutorial.PauseLevel = (isPaused, hideTimer) => calls.Add((isPaused, hideTimer));
        Begin(new TutorialInstructions
        {
            ActionType = Lab,
            ActivationCondition = () => true,
            TargetInteractible = Button.Equals,
            PauseGame = true,
            HideTimerOnPause = true,
        });
        Game.Click(Button);
        // One pause on entering and one release on finishing, in that order, and the release
        // doesn't ask to hide the timer.
        Assert.Equal([(true, true), (false, false)], calls);
    }
}

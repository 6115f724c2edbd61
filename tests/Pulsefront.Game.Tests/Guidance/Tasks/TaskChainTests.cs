/*
 * Plays the start of the task chain and checks that progress, payment and the step to the next
 * task survive extra taps, kills and a new campaign. AfterUpgrades prepares each game by starting
 * the first task and buying levels for it. The tests then claim the reward through the card and
 * compare lab points before and after.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Tests.Guidance.Tasks;

public class TaskChainTests
{
    private const string Reminder = "Your reward is waiting!";

    [Fact]
    public void ATaskCountsPaysOnceAndHandsOn()
    {
        using var game = AfterUpgrades(4);
        var (first, second, reports) = (game.CurrentTask, game.Tasks.Tasks[1], new List<TutorialActionType>());
        game.Find<IInteractible>(found => found is CounterTaskPopup).OnAction += reports.Add;
        Assert.True(game.Shows("Upgrade particles") && game.Shows("4 / 5"));

        // Four levels plus three overshoot the goal of five, and the counter must still stop at 5
        // / 5.
        game.Upgrade(game.StartParticle, 3);
        // The first reward is unclaimed, so this call must not start the second task.
        game.Tasks.StartNextTask();
        game.Run(1.5f);
        Assert.True(game.Shows("5 / 5"));
        Assert.False(game.Tasks.IsRewardAvaible() || second.IsStarted);

        var before = game.LabPoints;
        game.ClaimTask();
        // Taps again where the claim was made; a gain of exactly 3 below shows that the reward is
        // paid once.
        game.ClickAt(game.World.Input.Position);
        game.Run(3);
        Assert.Equal(before + 3, game.LabPoints);
        Assert.Contains(TutorialActionType.taskReward, reports);
        Assert.True(first.IsRewardTaken && second.IsStarted && game.Shows("Let particles pulse"));
    }

    [Fact]
    public void AKillLosesNoProgressAndRepeatsNoReward()
    {
        using var game = AfterUpgrades(3);
        game.KillAndRestart();
        Assert.True(game.Settle().Shows("3 / 5"));

        // Three saved levels plus these two complete the task, and the kill then comes before the
        // claim, so the reward has to wait through a restart.
        game.Upgrade(game.StartParticle, 2);
        game.Frame();
        game.KillAndRestart();
        var before = game.LabPoints;
        game.ClaimTask();

        // Killing right after the claim must neither lose the reward nor offer it again.
        game.KillAndRestart();
        game.Run(3);
        Assert.Equal(before + 3, game.LabPoints);
        Assert.False(game.Tasks.IsRewardAvaible());
        Assert.True(game.Tasks.Tasks[1].IsStarted);
    }

    [Fact]
    public void TheHandPointsAtAWaitingRewardUnlessTheCardIsLocked()
    {
        using var game = AfterUpgrades(5);
        var card = game.Find<CounterTaskPopup>();
        game.RunUntil(() => game.Shows(Reminder), within: 12);

        // Locking the card takes the reminder away, and freeing it brings the reminder back within
        // a second, without the first long wait.
        card.DisallowAction();
        game.RunUntil(() => !game.Shows(Reminder), within: 1);
        card.AllowAction(TutorialActionType.any);
        game.RunUntil(() => game.Shows(Reminder), within: 1);

        game.ClaimTask();
        game.Run(1);
        Assert.False(game.Shows(Reminder) || card.IsCurrentlyNeedHelp());
    }

    [Fact]
    public void ANewCampaignBeginsTheChainAgain()
    {
        using var game = AfterUpgrades(5);
        game.ClaimTask();
        game.Find<GameControllerV2>().ResetGame();
        game.Run(1);
        Assert.Same(game.Tasks.Tasks[0], game.CurrentTask);
        Assert.Equal(0, game.CurrentTask.TaskInfo.CurrentCount);
    }

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2, where rounding away from zero would give 3,
    /// and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void HalfARewardGoesToTheEvenNumber(float size, int amount) => Assert.Equal(amount, TaskInfo.AmountOf(size));

    private static TestGame AfterUpgrades(int levels)
    {
        var game = TestGame.WithCountyChosen();
        // Starts the first task before the upgrades so that they count towards it.
        game.Tasks.StartNextTask();
        game.Upgrade(game.StartParticle, levels);
        game.Frame();
        return game;
    }
}

/*
 * Shows the task card while a task runs and when its reward is due, and the news window.
 */
using Pulsefront.Game.Guidance.News;
using Pulsefront.Game.Guidance.Tasks.Kinds;

namespace Playtest.Shots;

/// <summary>The task card and the news.</summary>
internal static class TaskShots
{
    [Shot("task")]
    public static TestGame RunningTask()
    {
        var game = TestGame.WithStatesUnlocked(3);
        // The task is picked before the spending below, so that the purchases and the upgrade
        // count towards it.
        game.SkipToTask<SpendGoldTask>();
        game.BuyAll(game.NewestState);
        game.Upgrade(game.NewestState.Viruses[0]);
        game.Run(4);
        return game;
    }

    [Shot("task-reward")]
    public static TestGame Reward()
    {
        var game = TestGame.WithCountyChosen();
        game.Tasks.StartNextTask();
        game.Upgrade(game.StartParticle, 5);
        // The reward must be ready before the nine seconds start, so they show it waiting to be
        // claimed.
        game.WaitForTaskReward();
        game.Run(9);
        return game;
    }

    [Shot("news")]
    public static TestGame News()
    {
        var game = TestGame.WithStatesUnlocked(6);
        game.Run(3);
        game.Click(game.Find<RunningText>().ClickButton);
        return game.Settle();
    }
}

using Pulsefront.Game.Guidance.Tasks;

namespace Pulsefront.Testing;

/// <summary>Reads and moves on the chain of tasks.</summary>
public static class TaskPlay
{
    private const float TaskChangeSeconds = 3;

    extension(TestGame game)
    {
        public TasksController Tasks => game.Find<TasksController>();

        /// <summary>The task that runs or waits for its claim.</summary>
        public CounterTaskBase CurrentTask =>
            game.Tasks.GetUncompletedTask() as CounterTaskBase ?? throw new GameFailure("No task is left.");

        /// <summary>Starts again with every task before the first of that kind claimed.</summary>
        public T SkipToTask<T>() where T : CounterTaskBase
        {
            foreach (var task in game.Tasks.Tasks.Cast<CounterTaskBase>().TakeWhile(task => task is not T))
            {
                game.Store.SetInt($"{task.SaveKeyPrefix}_IsCompleted", 1);
                game.Store.SetInt($"{task.SaveKeyPrefix}_IsRewardTaken", 1);
            }

            game.Frame();
            game.KillAndRestart();
            game.Settle().Tasks.StartNextTask();
            return game.Find<T>();
        }

        public void WaitForTaskReward() => game.RunUntil(game.Tasks.IsRewardAvaible);

        public void ClaimTask()
        {
            game.WaitForTaskReward();
            game.ClickCaption("Claim");
        }

        /// <summary>Leaves no reward waiting, and so no hand pointing at one.</summary>
        public TestGame ClaimFinishedTasks()
        {
            for (game.Run(TaskChangeSeconds); game.Tasks.IsRewardAvaible(); game.Run(TaskChangeSeconds))
            {
                game.ClaimTask();
            }
            return game;
        }
    }
}

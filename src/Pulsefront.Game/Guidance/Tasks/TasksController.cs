using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>Runs the chain of tasks one at a time, and pays their rewards.</summary>
public sealed class TasksController : Component
{
    private bool _isLoaded;
    private bool _startsWhenLoaded;

    public static TasksController Instance => Singleton<TasksController>.Instance;

    public required IReadOnlyList<ITask> Tasks { get; init; }
    public required FlyMoneyModule FlyMoneyModule { get; init; }

    public void Init()
    {
        if (Singleton<TasksController>.ClaimOrDestroy(this))
        {
            Tasks.ForEach(task => task.OnFinishTask += FinishTaskHandler);
        }
    }

    public void LoadData()
    {
        Tasks.ForEach(task => task.LoadData());
        _isLoaded = true;
        if (_startsWhenLoaded)
        {
            StartNextTask();
        }
    }

    /// <summary>Asked before the tasks have loaded, as by the tutorial's replay, it waits for that.</summary>
    public void StartNextTask()
    {
        _startsWhenLoaded = !_isLoaded;
        if (_isLoaded && GetUncompletedTask() is { IsStarted: false, IsCompleted: false } next)
        {
            next.StartTask();
        }
    }

    public bool IsRewardAvaible() => GetUncompletedTask() is { IsCompleted: true, IsRewardAvaible: true };

    public bool IsAllTasksCompleted() => Tasks.All(task => task.IsCompleted);

    /// <summary>The first task that is still to be done or claimed.</summary>
    public ITask? GetUncompletedTask()
    {
        // The tutorial asks in every frame, so no enumerator.
        for (var i = 0; i < Tasks.Count; i++)
        {
            if (Tasks[i] is not { IsCompleted: true, IsRewardTaken: true })
            {
                return Tasks[i];
            }
        }

        return null;
    }

    // Credited at once and not as the coins land, or the reward would count towards the next task.
    private void FinishTaskHandler(TaskRewardType rewardType, float rewardSize)
    {
        var (amount, isGold) = (TaskInfo.AmountOf(rewardSize), rewardType == TaskRewardType.gold);
        if (isGold)
        {
            PlayersMoney.Instance.AddGoldenCoins(amount);
        }
        else
        {
            PlayersMoney.Instance.AddLabPoints(amount);
        }

        FlyMoneyModule.PlayAnimation(isGold, amount);
        StartNextTask();
    }
}

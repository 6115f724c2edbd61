/*
 * Drives a task through three saved flags, started, completed and reward taken, and mirrors each
 * step in the popup. LoadData picks up where the save left off: it restarts a running task or
 * offers an unclaimed reward again. CompleteTaskHandler leads to the popup's claim, and the claim
 * to Finish, which raises OnFinishTask.
 */
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>A task's way from its start through completion to the claim, shown in its popup and saved at every step.</summary>
public abstract class TaskBase<TInfo, TData>(TaskDesign<TInfo> design) : SavableBase<TData>, ITask
    where TInfo : TaskInfo
    where TData : TaskSaveData, new()
{
    private readonly GameSettingValue<int> _rewardSize = new(settings => settings.Gameplay_Settings.questRewardValue.allQuests);

    public event Action<TaskRewardType, float>? OnFinishTask;

    public TInfo TaskInfo => design.TaskInfo;
    public TaskPopup TargetPopup => design.TargetPopup;

    public override string SaveKeyPrefix => design.SaveKeyPrefix;

    /// <summary>Started in this run, and not yet completed.</summary>
    public bool IsActive { get; private set; }

    public bool IsStarted => Data.IsStarted == 1;
    public bool IsCompleted => Data.IsCompleted == 1;
    public bool IsRewardTaken => Data.IsRewardTaken == 1;
    public bool IsRewardAvaible { get; private set; }

    public virtual void LoadData()
    {
        // The reward size must be set first, since the completion branch below shows it in the
        // popup.
        TaskInfo.Init(_rewardSize.Value);
        if (IsStarted && !IsCompleted)
        {
            StartTask();
        }
        else if (IsCompleted && !IsRewardTaken)
        {
            CompleteTaskHandler();
        }
    }

    public virtual void StartTask()
    {
        Data.IsStarted = 1;
        IsActive = true;
        TargetPopup.ShowTask(TaskInfo);
    }

    protected virtual void DoTaskActionHandler() => RefreshPopup();

    protected virtual void CompleteTaskHandler()
    {
        MarkCompleted();
        // The reward becomes available only once the reward panel has opened, after the popup's
        // delay, and not on completion.
        TargetPopup.ShowReward(TaskInfo, () => IsRewardAvaible = true, ApplyRewardHandler);
    }

    protected virtual void ApplyRewardHandler() => Finish(TaskInfo.RewardSize);

    protected virtual void SkipTaskHandler()
    {
        MarkCompleted();
        Finish(rewardSize: 0);
    }

    protected void RefreshPopup()
    {
        if (IsActive)
        {
            TargetPopup.UpdateTask(TaskInfo);
        }
    }

    private void MarkCompleted()
    {
        // IsStarted falls back to 0 here, so a completed task no longer reads as started.
        IsActive = false;
        (Data.IsStarted, Data.IsCompleted) = (0, 1);
    }

    private void Finish(float rewardSize)
    {
        // Set before the event is raised, because TasksController answers it by looking for the
        // first unclaimed task.
        Data.IsRewardTaken = 1;
        TargetPopup.HideAll();
        OnFinishTask?.Invoke(TaskInfo.RewardType, rewardSize);
    }
}

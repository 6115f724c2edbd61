namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>One task of the chain.</summary>
public interface ITask
{
    /// <summary>The reward was claimed, or the task was skipped and its size is 0.</summary>
    event Action<TaskRewardType, float>? OnFinishTask;

    bool IsCompleted { get; }
    bool IsStarted { get; }
    bool IsRewardTaken { get; }

    /// <summary>Its reward panel has appeared.</summary>
    bool IsRewardAvaible { get; }

    void StartTask();

    /// <summary>Resumes from the saved flags.</summary>
    void LoadData();
}

using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>A task's flags, each 1 or 0 and saved as it is set.</summary>
public class TaskSaveData : SavingData
{
    public int IsStarted { get; set => Set(ref field, value); }
    public int IsCompleted { get; set => Set(ref field, value); }
    public int IsRewardTaken { get; set => Set(ref field, value); }
}

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>A counting task's flags, and its progress in decimal digits.</summary>
public sealed class CounterTaskSaveData : TaskSaveData
{
    public string CurrentCount { get; set => Set(ref field, value); } = "";
}

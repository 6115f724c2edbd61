namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>The currency that a task pays in.</summary>
public enum TaskRewardType
{
    gold,
    labPoints,
}

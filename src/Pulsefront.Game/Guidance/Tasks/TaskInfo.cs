using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>How a task is shown, and what it pays.</summary>
public class TaskInfo
{
    public required TaskRewardType RewardType { get; init; }
    public required LocalisedString DescriptionKey { get; init; }
    public required Sprite Icon { get; init; }
    public float RewardSize { get; private set; }

    /// <summary>What a reward of that size comes to; halves go to the even number.</summary>
    public static int AmountOf(float rewardSize) => (int)MathF.Round(rewardSize);

    public virtual void Init(float rewardSize) => RewardSize = rewardSize;
}

using System.Globalization;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>A counting task's goal and its progress.</summary>
/// <param name="requiredCount">Decimal digits; anything else counts as 1.</param>
public sealed class CounterTaskInfo(string requiredCount) : TaskInfo
{
    public BigInteger RequiredCount { get; private set; }
    public BigInteger CurrentCount { get; set; }

    public override void Init(float rewardSize)
    {
        base.Init(rewardSize);
        OverrideRequiredCount(requiredCount);
    }

    public void OverrideRequiredCount(string text) =>
        RequiredCount = BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : 1;
}

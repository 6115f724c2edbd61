/*
 * Sets its goal at the start, as the award calculator's figure times the multiplier, and then
 * counts through the level controller's event for taken gold tips.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts the gold of collected tips, up to a multiple of one tip's worth.</summary>
public sealed class CollectYieldGoldTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    public required GoldTipsParameters GoldTipsParameters { get; init; }
    public required float Multiplier { get; init; }

    public override void StartTask()
    {
        // The goal comes before the base start, whose chain shows the popup.
        Require(AwardCalculator.Instance.GetAwardByBuyProgression(GoldTipsParameters).Mult(Multiplier, RoundType.Less));
        base.StartTask();
    }

    protected override void Created() => LevelController.OnTakeGoldTips += DoTaskActionHandler;
}

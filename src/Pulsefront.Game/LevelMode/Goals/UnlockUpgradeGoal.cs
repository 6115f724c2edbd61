/*
 * Counts upgrades bought in one tree and has the base goal advance its target by a fixed step.
 */
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>Buy a few more upgrades of one tree.</summary>
public sealed class UnlockUpgradeGoal : GoalBase
{
    public required ParticleUpgrade TargetUpgrade { get; init; }
    public int ReqUpgradesCountStep { get; init; } = 3;

    /// <summary>
    /// The tree's save name keeps goals for different trees from sharing a key.
    /// </summary>
    public override string SaveKeyPrefix => $"{base.SaveKeyPrefix}_{TargetUpgrade.UpgradeNameForSave}";

    protected override int CurrentValue => TargetUpgrade.GetTotalUpgradesCount();
    protected override int GoalStep => ReqUpgradesCountStep;
}

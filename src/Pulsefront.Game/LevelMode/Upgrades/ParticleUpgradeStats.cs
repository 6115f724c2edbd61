using System.Globalization;

namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>Prints the trees' stats as plain numbers whenever it is shown.</summary>
public sealed class ParticleUpgradeStats : Component
{
    public required IReadOnlyList<(Label Label, ParticleUpgrade Tree, SubUpgradeType Stat)> Readouts { get; init; }

    protected override void Enabled()
    {
        foreach (var (label, tree, stat) in Readouts)
        {
            label.Text = tree.GetSubUpgradeValueByType(stat).ToString("G7", CultureInfo.InvariantCulture);
        }
    }
}

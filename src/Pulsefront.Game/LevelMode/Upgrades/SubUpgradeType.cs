namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>The stat lines of a tree. The names are part of saved keys.</summary>
public enum SubUpgradeType
{
    infectionRate,
    radius,
    complexity,
    income,
    quarantineResistance,
    sabotage,
    coldResistance,
    heatResistance,
    quarantineResistanceBonus,
    nothing,
}

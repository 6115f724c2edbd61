using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>The numbers of a level's particles. Lengths are in units of which the screen is eleven wide.</summary>
public static class PlayTuning
{
    public const float FirstRadius = 0.55f;
    public const float ExpandStep = 0.25f;

    public static ParticlePrices Prices { get; } = new()
    {
        StartCost = 10,
        UpgradeStatCostStep = 2,
        UpgradeCostStep = 3,
        IncreaseXAdditionPeriod = 4,
        IncreaseXAdditionValue = 5,
    };

    /// <summary>A merged particle covers a little more than the two that made it, and pays better.</summary>
    public static ParticleStats MergeMultipliers => new()
    {
        InfectionRate = 1.15f,
        Radius = 1.5f,
        Complexity = 1,
        Income = 1.8f,
        QuarantineResistance = 1.1f,
        Sabotage = 1,
        ColdResistance = 1,
        HeatResistance = 1,
        QuarantineResistanceBonus = 1,
    };
}

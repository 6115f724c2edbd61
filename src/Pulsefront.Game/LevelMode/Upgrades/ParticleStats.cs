/*
 * Holds a particle's stats and scales them in place. The same type serves as the set of factors
 * passed to Upgrade, where each Change flag decides whether its stat is touched. Because Upgrade
 * alters the instance itself, anyone who needs the old values must copy the record first.
 */
namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>What a particle can do. As a set of multipliers, its flags say which stats a merge changes.</summary>
public sealed record ParticleStats
{
    /// <summary>Steps of growth a second.</summary>
    public float InfectionRate { get; set; }
    public float Radius { get; set; }

    /// <summary>Seconds added to every level.</summary>
    public float Complexity { get; set; }
    public float Income { get; set; }
    public float QuarantineResistance { get; set; }
    public float Sabotage { get; set; }
    public float ColdResistance { get; set; }
    public float HeatResistance { get; set; }
    public float QuarantineResistanceBonus { get; set; }

    /// <summary>
    /// True by default, so a set of multipliers must switch off each stat that it leaves at 0, or
    /// Upgrade will reduce that stat to 0.
    /// </summary>
    public bool InfectionRateChange { get; init; } = true;
    public bool RadiusChange { get; init; } = true;
    public bool ComplexityChange { get; init; } = true;
    public bool IncomeChange { get; init; } = true;
    public bool QuarantineResistanceChange { get; init; } = true;
    public bool SabotageChange { get; init; } = true;
    public bool ColdResistanceChange { get; init; } = true;
    public bool HeatResistanceChange { get; init; } = true;
    public bool QuarantineResistanceBonusChange { get; init; } = true;

    /// <summary>
    /// The flags are read from multipliers, not from this instance. An Income of 10 with a factor
    /// of 1.5 and a multiplier of 2 becomes 30, and a second call makes it 90, since the result
    /// compounds.
    /// </summary>
    public void Upgrade(ParticleStats multipliers, float multiplier)
    {
        InfectionRate *= Factor(multipliers.InfectionRateChange, multipliers.InfectionRate);
        Radius *= Factor(multipliers.RadiusChange, multipliers.Radius);
        Complexity *= Factor(multipliers.ComplexityChange, multipliers.Complexity);
        Income *= Factor(multipliers.IncomeChange, multipliers.Income);
        QuarantineResistance *= Factor(multipliers.QuarantineResistanceChange, multipliers.QuarantineResistance);
        Sabotage *= Factor(multipliers.SabotageChange, multipliers.Sabotage);
        ColdResistance *= Factor(multipliers.ColdResistanceChange, multipliers.ColdResistance);
        HeatResistance *= Factor(multipliers.HeatResistanceChange, multipliers.HeatResistance);
        QuarantineResistanceBonus *= Factor(multipliers.QuarantineResistanceBonusChange, multipliers.QuarantineResistanceBonus);

        // A stat that is switched off gets a plain 1, so neither its own value nor the shared
        // multiplier reaches it.
        float Factor(bool changes, float value) => changes ? value * multiplier : 1;
    }
}

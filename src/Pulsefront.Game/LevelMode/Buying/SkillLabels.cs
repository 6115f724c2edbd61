using System.Globalization;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Buying;

/// <summary>How well a kind does in the cold, in the heat and against quarantine, in per cent.</summary>
public sealed record SkillLabels(Label TxtColdSkill, Label TxtHotSkill, Label TxtQuarantineSkill)
{
    public string SkillFormat { get; init; } = "+{0}%";

    /// <summary>Shown for a climate that the kind's tree does nothing about.</summary>
    public required float DefaultProductivity { get; init; }

    public void Show(ParticleType kind, ParticleStats stats) => PrintSkill(
        kind == ParticleType.Virus ? stats.ColdResistance * 100 : DefaultProductivity,
        kind == ParticleType.Bacteria ? stats.HeatResistance * 100 : DefaultProductivity,
        (stats.QuarantineResistance + (kind == ParticleType.Parasite ? stats.QuarantineResistanceBonus : 0)) * 100);

    public void PrintSkill(float coldSkillValue, float hotSkillValue, float quarantineSkillValue) =>
        (TxtColdSkill.Text, TxtHotSkill.Text, TxtQuarantineSkill.Text) =
        (Write(coldSkillValue), Write(hotSkillValue), Write(quarantineSkillValue));

    private string Write(float value) => string.Format(CultureInfo.InvariantCulture, SkillFormat, (int)MathF.Round(value));
}

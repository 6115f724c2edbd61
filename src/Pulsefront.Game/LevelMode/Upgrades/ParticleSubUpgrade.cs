using System.Globalization;

namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>One stat line of the tree on its node or above it.</summary>
public sealed class ParticleSubUpgrade : Upgradable<UpgradableData>
{
    public required SubUpgradeType UpgradeType { get; init; }
    public required UpgradeSettings ValueUpgradeSettings { get; init; }
    public required Template<Node> ActiveIconTemplate { get; init; }
    public required Template<Node> InactiveIconTemplate { get; init; }

    /// <summary>Shows values in per cent of the first one, which must then not be 0.</summary>
    public bool DisplayRelativeValues { get; init; } = true;

    public bool DisplayValuesAsNormalPercent { get; init; }
    public bool RoundValuesToInt { get; init; }
    public string ValueStepTextFormat { get; init; } = "+{0}%";

    public override string SaveKeyPrefix => $"subUpgrade_{ParentUpgrade.UpgradeNameForSave}_{UpgradeNameForSave}";
    public float CurrentValue => GetValueAtLevel(CurrentLevel);
    public ParticleType ParticleType => ParentUpgrade.ParticleType;

    private ParticleUpgrade ParentUpgrade => field ??= Node.FindInParents<ParticleUpgrade>()!;

    public void SetLevel(int level) => Data.currentLevel = level;

    public float GetValueAtLevel(int level) => ValueUpgradeSettings.GetValueAtLevelWithOffset(level);

    /// <summary>What reaching the level adds, such as "+10%".</summary>
    public string DescribeStep(int level) => string.Format(
        CultureInfo.InvariantCulture, ValueStepTextFormat, Displayed(GetValueAtLevel(level) - GetValueAtLevel(level - 1)));

    public string Describe(int level) => UpgradeDescriptionKey.Format(Displayed(GetValueAtLevel(level)));

    private float Displayed(float value) => DisplayRelativeValues
        ? MathF.Round(value / GetValueAtLevel(0) * 100)
        : MathF.Round(value * (DisplayValuesAsNormalPercent ? 100 : 1), RoundValuesToInt ? 0 : 2);
}

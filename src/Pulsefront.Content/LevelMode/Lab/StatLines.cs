/*
 * Turns a stat type and three numbers into a configured ParticleSubUpgrade on a tree's node. The
 * type decides the save name, text keys, icon and value format, so Trees has to supply only the
 * numbers. Icon is the single mapping from stat to picture, and Tile wraps it for the cards and
 * for the info window's images.
 */
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Content.LevelMode.Lab;

/// <summary>Builds a stat line with its picture and its way of showing values.</summary>
internal static class StatLines
{
    /// <summary>
    /// A stat without an arm of its own, such as quarantineResistanceBonus, gets the safe zone
    /// picture instead of an exception.
    /// </summary>
    public static Sprite Icon(SubUpgradeType type) => type switch
    {
        SubUpgradeType.infectionRate => LevelArt.Rate,
        SubUpgradeType.radius => LevelArt.Radius,
        SubUpgradeType.complexity => LevelArt.Hourglass,
        SubUpgradeType.income => Icons.Flask,
        SubUpgradeType.quarantineResistance => LevelArt.Quarantine,
        SubUpgradeType.sabotage => LevelArt.Sabotage,
        SubUpgradeType.coldResistance => LevelArt.Cold,
        SubUpgradeType.heatResistance => LevelArt.Hot,
        _ => LevelArt.SafeZone,
    };

    /// <summary>
    /// The enum member's name becomes the save name and part of both text keys: radius is saved as
    /// "radius" and reads "LevelLab.radius" and "LevelLab.radius.Info". Renaming a member therefore
    /// changes what is saved and looked up.
    /// </summary>
    public static ParticleSubUpgrade Line(this Node tree, SubUpgradeType type, float start, float step, float max) =>
        tree.Add(new ParticleSubUpgrade
        {
            UpgradeType = type,
            UpgradeNameForSave = $"{type}",
            UpgradeNameKey = $"LevelLab.{type}",
            UpgradeDescriptionKey = $"LevelLab.{type}.Info",
            ValueUpgradeSettings = new UpgradeSettings
            {
                StartValue = start,
                UpgradeStatValueStep = step,
                IncreaseXAdditionValue = 0,
                MaxValue = max,
            },
            ActiveIconTemplate = Tile(type, Palette.Green),
            InactiveIconTemplate = Tile(type, Palette.Indigo),
            DisplayRelativeValues = type is SubUpgradeType.infectionRate or SubUpgradeType.radius,
            DisplayValuesAsNormalPercent = type is not (SubUpgradeType.income or SubUpgradeType.complexity),
            RoundValuesToInt = true,
            ValueStepTextFormat = type switch
            {
                SubUpgradeType.income => "+{0}",
                SubUpgradeType.complexity => Texts.Get("LevelLab.Seconds"),
                _ => "+{0}%",
            },
        });

    public static UpgradeInfoImage InfoImage(SubUpgradeType type) => new(type, ParticleType.General, Tile(type, Palette.Blue));

    /// <summary>
    /// Returns a template that builds the tile when it is given a node, so one line can supply
    /// icons to cards created later.
    /// </summary>
    private static Template<Node> Tile(SubUpgradeType type, Tone tone) =>
        node => node.Filling().IconTile(Icon(type), tone).Node.Parent!;
}

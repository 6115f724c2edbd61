/*
 * Turns a list of upgrade names into the ordered entries of a tree and keeps, for each, a price
 * and whether its special upgrade was bought. FromNames builds entries without a price or a bought
 * flag; SetPrice and Load must follow, which ParticleUpgrade.Init sees to. Only the bought flag is
 * saved here, under a key that holds the entry's position, so the order of the names is part of
 * the save format.
 */
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>One entry of a tree: a level of its main line, and perhaps one of a special line that is sold apart.</summary>
public sealed class ParticleSubUpgradeSettings(
    SubUpgradeType upgradeType, SubUpgradeType specialUpgradeType, int upgradeLevelInTree, int specialUpgradeLevelInTree)
{
    public SubUpgradeType UpgradeType => upgradeType;
    public SubUpgradeType SpecialUpgradeType => specialUpgradeType;
    public int UpgradeLevelInTree => upgradeLevelInTree;
    public int SpecialUpgradeLevelInTree => specialUpgradeLevelInTree;
    public bool HasSpecialUpgrade => specialUpgradeType != SubUpgradeType.nothing;

    /// <summary>Of the main line, and again of the special one.</summary>
    public int Price { get; private set; }

    public bool SpecialUpgradeIsBought { get; private set; }

    /// <summary>Reads names such as "radius" or "radius, sabotage", the whole list over as often as asked.</summary>
    public static List<ParticleSubUpgradeSettings> FromNames(IEnumerable<string> names, int repetitions)
    {
        // Counts per type, so that each entry learns its own level, from 1 up: "radius" and
        // "radius, sabotage" asked for twice give radius 1 to 4 and sabotage 1 and 2. Entries
        // without a special count up in the slot of nothing, so test HasSpecialUpgrade before
        // using their special level.
        var levels = new int[(int)SubUpgradeType.nothing + 1];
        var entries = new List<ParticleSubUpgradeSettings>();
        foreach (var name in Enumerable.Repeat(names, repetitions).SelectMany(static round => round))
        {
            var types = name.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(GetTypeByStringName).ToArray();
            if (types is [var main, ..])
            {
                var special = types is [_, var second, ..] ? second : SubUpgradeType.nothing;
                entries.Add(new ParticleSubUpgradeSettings(main, special, ++levels[(int)main], ++levels[(int)special]));
            }
        }
        return entries.FindAll(static entry => entry.UpgradeType != SubUpgradeType.nothing);
    }

    public void SetPrice(int price) => Price = price;

    public void SetSpecialUpgradeBought() => SpecialUpgradeIsBought = true;

    public void Save(int orderPosition, string additionalPrefix) =>
        Flag(orderPosition, additionalPrefix).Value = SpecialUpgradeIsBought;

    public void Load(int orderPosition, string additionalPrefix) =>
        SpecialUpgradeIsBought = Flag(orderPosition, additionalPrefix).Value;

    public static SubUpgradeType GetTypeByStringName(string name)
    {
        // TryParse also reads numbers, so comparing the text back refuses "1", which would
        // otherwise pass as radius.
        if (Enum.TryParse(name, out SubUpgradeType type) && $"{type}" == name && type != SubUpgradeType.nothing)
        {
            return type;
        }
        Log.Error($"{name} don't exist in the avaible types list");
        return SubUpgradeType.nothing;
    }

    private BoolSave Flag(int orderPosition, string prefix) => new($"{prefix}_{orderPosition}_{specialUpgradeType}");
}

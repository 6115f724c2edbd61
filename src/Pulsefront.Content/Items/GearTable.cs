using Pulsefront.Content.Items.Avatar;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Content.Items;

/// <summary>
/// The three tiers of each piece of gear. Bonuses are in percent, at the first level and per level; a tier starts no lower than
/// the one below it ends, so that a merge is never a loss.
/// </summary>
internal static class GearTable
{
    private static readonly int[] MaxLevels = [4, 9, 14];

    public static IEnumerable<Hat> Hats() => Tiers(
        ItemIds.Hat, static design => new Hat(design),
        new("CharItem.Hat", ItemArt.Hat1, [Speed(6, 1.5f), Connection(1, 0.25f)], [TipSize(1.2f)]),
        new("CharItem.Hat_1", ItemArt.Hat2, [Speed(14, 2), Connection(2.5f, 0.25f)], LabPoints(1.3f)),
        new("CharItem.Hat_2", ItemArt.Hat3, [Speed(35, 2.5f), Connection(5, 0.5f)], [TipChance(1.5f)]));

    public static IEnumerable<Coat> Coats() => Tiers(
        ItemIds.Coat, static design => new Coat(design),
        new("CharItem.LabCoat", ItemArt.Coat1, [Connection(2, 0.5f), Income(4, 1)], LabPoints(1.2f)),
        new("CharItem.LabCoat_1", ItemArt.Coat2, [Connection(5, 0.5f), Income(10, 1.5f)], [TipChance(1.3f)]),
        new("CharItem.LabCoat_2", ItemArt.Coat3, [Connection(10, 1), Income(25, 2)], [TipSize(1.5f)]));

    public static IEnumerable<Weapon> Weapons() => Tiers(
        ItemIds.Weapon, static design => new Weapon(design),
        new("CharItem.Weapon", ItemArt.Weapon1, [Income(10, 2.5f), Speed(2, 0.5f)], [TipChance(1.2f)]),
        new("CharItem.Weapon_1", ItemArt.Weapon2, [Income(25, 3), Speed(5, 0.5f)], [TipSize(1.3f)]),
        new("CharItem.Weapon_2", ItemArt.Weapon3, [Income(55, 5), Speed(10, 1)], LabPoints(1.5f)));

    /// <summary>Each tier keeps the very perks of those below it, by which the lists tell what it adds.</summary>
    private static IEnumerable<T> Tiers<T>(int id, Func<GearDesign, T> make, params Tier[] tiers) => tiers.Select((tier, index) =>
        make(new GearDesign(id, (ItemTier)index, MaxLevels[index], new(tier.Icon, tier.NameKey), Outfits.Of(id, index)!)
        {
            Bonuses = tier.Bonuses,
            AdditionalPerks = [.. tiers[..(index + 1)].SelectMany(static lower => lower.NewPerks)],
        }));

    private static ItemParticleIncomePerPulseBonus Income(float start, float step) =>
        new() { DesriptionKey = "CharItem.ParticleIncome", StartValue = start / 100, UpgradeStep = step / 100 };

    private static ItemParticlePulseSpeedBonus Speed(float start, float step) =>
        new() { DesriptionKey = "CharItem.PulseSpeed", StartValue = start / 100, UpgradeStep = step / 100 };

    private static ItemConnectionBoostIncreaseBonus Connection(float start, float step) =>
        new() { DesriptionKey = "CharItem.ConnectionBoost", StartValue = start / 100, UpgradeStep = step / 100 };

    private static YieldChancePerk TipChance(float multiplier) =>
        new() { DescriptionKey = "CharItem.YieldChanceX", Multiplier = multiplier };

    private static YieldIncomePerk TipSize(float multiplier) =>
        new() { DescriptionKey = "CharItem.YieldIncomeX", Multiplier = multiplier };

    /// <summary>One perk for each of the doctor's reward modes; the player only ever sees one of them.</summary>
    private static ItemAdditionalPerkBase[] LabPoints(float multiplier) =>
    [
        new LabPointChancePerk { DescriptionKey = "CharItem.LabPointChanceX", Multiplier = multiplier },
        new LabPointMultiplierPerk { DescriptionKey = "CharItem.LabPointAmountX", Multiplier = multiplier },
    ];

    /// <summary>What a piece of gear is called, looks like and gives at one tier.</summary>
    private sealed record Tier(string NameKey, Sprite Icon, ItemBonusBase[] Bonuses, ItemAdditionalPerkBase[] NewPerks);
}

/*
 * Wraps the gear from GearTable, along with gold, lab points and the profit boost, in the settings
 * that the store works with. The lists and items are made once, with the catalogue, and NewStore
 * and GearOf hand out those same objects. Two stores from one catalogue therefore share their
 * items, while two catalogues share none.
 */
using Pulsefront.Content.Economy;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Content.Items;

/// <summary>Every item of the game. Each scene has a catalogue of its own, because prototypes gather subscribers.</summary>
public sealed class ItemCatalog
{
    /// <summary>By tier, as are the coats and the weapons.</summary>
    public IReadOnlyList<HatSettings> Hats { get; } = [.. GearTable.Hats().Select(static hat => new HatSettings { Item = hat })];

    /// <summary>
    /// The spread enumerates the GearTable query once and keeps the result. The query is lazy, so
    /// holding it instead would make new coats at each enumeration.
    /// </summary>
    public IReadOnlyList<CoatSettings> Coats { get; } =
        [.. GearTable.Coats().Select(static coat => new CoatSettings { Item = coat })];

    /// <summary>
    /// Position must equal tier: GearTable casts the array index to ItemTier, and GearOf casts it
    /// back. Entry 0 is also the store's free first item, so a reordering would give away another
    /// weapon.
    /// </summary>
    public IReadOnlyList<WeaponSettings> Weapons { get; } =
        [.. GearTable.Weapons().Select(static weapon => new WeaponSettings { Item = weapon })];

    /// <summary>
    /// The upgrade multiplier is read from AwardKit, so a change to LevelsPerGift there changes
    /// this item too.
    /// </summary>
    public GoldenCoinsItemSettings Gold { get; } = new()
    {
        Item = new(ItemIds.Gold, new(ShopArt.GoldSmall, "", Palette.Red.Light))
        {
            MultiplierUpgrade = AwardKit.LevelsPerGift,
            MultiplierStore = 2,
            Constant = 100,
            CountDisplaySettings = ShortFloatNumberSettings.OneDecimal,
            CountDisplayFormat = "+{0}",
        },
    };

    public LabPointsItemSettings LabPoints { get; } = new()
    {
        Item = new(ItemIds.LabPoints, new(Icons.Flask, "", Palette.Violet.Light)) { Count = 2, CountDisplayFormat = "+{0}" },
    };

    public ProfitBoostItemSettings ProfitBoost { get; } = new()
    {
        Item = new(ItemIds.ProfitBoost, new(ShopArt.Potion, "CharItem.ProfitBoost", Palette.Green.Light))
        {
            BoostValue = 2,
            Duration = 180,
            BoosterNameKey = "CharItem.ProfitBoosterName",
        },
    };

    /// <summary>The hat, the coat and the weapon of one tier.</summary>
    public IReadOnlyList<UnconsumableCommonItemSettings> GearOf(ItemTier tier) =>
        [Hats[(int)tier], Coats[(int)tier], Weapons[(int)tier]];

    /// <summary>Levels cost 2, 3, 4, 6, 9, 12 … 54 lab points.</summary>
    public ItemsStore NewStore() => new()
    {
        Items = [.. Hats, .. Coats, .. Weapons, Gold, LabPoints, ProfitBoost],
        TierColors = [Palette.Mist, Palette.Blue.Light, Color.Lerp(Palette.Gold.Light, Palette.Gold.Main, 0.35f)],
        FirstGameFreeItem = Weapons[0],
        PriceSettings = new() { DefaultPrice = 1, UpgradePriceIncreaseStep = 0.5f, UpgradePriceRoundType = RoundType.Nearest },
    };
}

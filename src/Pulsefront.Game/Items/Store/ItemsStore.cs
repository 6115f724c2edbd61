/*
 * Holds the catalogue of item prototypes, reached through Instance once Init or Singleton has put
 * this store forward. A lookup scans Items in list order, by ID alone or by ID and tier among the
 * gear, and the create methods pass its result to CreateItemInstance, which clones the prototype.
 * A failed lookup travels on as null, so callers have to check for it.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Store;

/// <summary>Lists the settings of every item and makes all items. A lookup takes the first match, or gives none.</summary>
public sealed class ItemsStore : Component
{
    public static ItemsStore Instance => Singleton<ItemsStore>.Instance;

    public required IReadOnlyList<CommonItemSettings> Items { get; init; }
    public required IReadOnlyList<Color> TierColors { get; init; }
    public required ItemsPricesSettings PriceSettings { get; init; }
    public CommonItemSettings? FirstGameFreeItem { get; init; }

    private IEnumerable<UnconsumableCommonItemSettings> Gear => Items.OfType<UnconsumableCommonItemSettings>();

    public void Init() => Singleton();

    public void Singleton() => Singleton<ItemsStore>.ClaimOrDestroy(this);

    /// <summary>
    /// Where several tiers share an ID, this gives the one that stands first in Items.
    /// </summary>
    public CommonItemSettings? GetItemSettings(int itemId) => Items.FirstOrDefault(settings => settings.ItemID == itemId);

    public UnconsumableCommonItemSettings? GetItemSettings(int itemId, int itemTier) =>
        Gear.FirstOrDefault(settings => settings.ItemID == itemId && settings.ItemTier == itemTier);

    /// <summary>The prototype of this item in a tier, which need not exist.</summary>
    public UnconsumableItemBase? GetPrototype(UnconsumableItemBase item, ItemTier tier) =>
        GetItemSettings(item.ID, (int)tier)?.ItemOriginalInstance;

    /// <summary>The prototypes themselves, not copies.</summary>
    public List<UnconsumableItemBase> GetAllItemTiersTemplates(int itemID) =>
        [.. Gear.Where(settings => settings.ItemID == itemID).Select(static settings => settings.ItemOriginalInstance)];

    public ItemBase? CreateItem(int itemId) => GetItemSettings(itemId)?.CreateItemInstance();

    public UnconsumableItemBase? CreateItem(int itemId, int itemTier) => GetItemSettings(itemId, itemTier)?.CreateItemInstance();

    public T? CreateFirstGameFreeItem<T>() where T : ItemBase => FirstGameFreeItem?.CreateItemInstance() as T;

    public T? CreateRandomItem<T>() where T : ItemBase
    {
        // Testing the prototypes first limits the draw to settings of a T, and an empty list gives
        // null instead of a draw.
        List<CommonItemSettings> candidates = [.. Items.Where(static settings => settings.ItemOriginalInstance is T)];
        return candidates.Count > 0 ? (T)candidates.GetRandom().CreateItemInstance() : null;
    }

    /// <summary>
    /// The cast to uint turns a negative tier into a huge number, so one comparison guards both
    /// ends: with 5 colours, 0 to 4 are looked up, while -1 and 5 give white.
    /// </summary>
    public Color GetTierColor(ItemTier tier) => (uint)tier < TierColors.Count ? TierColors[(int)tier] : Color.White;

    public BigInteger GetUpgradePriceAtLevel(int level) => PriceSettings.GetUpgradePriceAtLevel(level);
}

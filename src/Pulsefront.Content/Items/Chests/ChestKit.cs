/*
 * Creates the shop's chests and the leaderboard's gift chests, and the one opening screen that
 * they all use. The constructor takes the inventory and the item settings from the map's economy,
 * builds the screen, and then fills each chest with its bag of gear and its consumable rewards.
 * Single and Gift are shorthands for chests with one bag; the epic chest has two and is built in
 * place.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Chests;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Content.Items.Chests;

/// <summary>Every chest of the map scene, with what is in it, and the screen that they share.</summary>
public sealed class ChestKit
{
    private const int NormalPrice = 20;
    private const int EpicPrice = 70;
    /// <summary>
    /// Used both in the epic chest's description and as its SecondListItemTriesCount, so the text
    /// and the setting can't drift apart.
    /// </summary>
    private const int OpensPerRareItem = 4;

    private readonly ItemsInventory _inventory;

    public ChestKit(MapContext map)
    {
        (Node, _inventory) = (map.Scene.Child("Chests"), map.Economy.Inventory);
        // Node, inventory and screen must be set before the first chest is made, because Single
        // reads all three.
        Screen = map.Blocking(map.Popups.Child("ChestOpening").AddOpenChestScreen(map));

        var items = map.Economy.Items;
        // The normal chest's bag repeats the whole common list once for each normal piece and adds
        // that piece. Normal gear is thus one entry in (common pieces + 1): with three common
        // pieces, one in four.
        var (common, normal, rare) = (items.GearOf(ItemTier.common), items.GearOf(ItemTier.normal), items.GearOf(ItemTier.rare));
        ConsumableCommonItemSettings[] everything = [items.Gold, items.LabPoints, items.ProfitBoost];

        // A quarter of its bag is of the better tier.
        Normal = Single(
            "normal_chest",
            ChestLook.Normal.Settings(
                Texts.Get("Shop.NormalChest"), Texts.Get("Shop.NormalChestDis"), NormalPrice),
            [.. normal.SelectMany(better => common.Append(better))],
            [items.Gold, items.LabPoints]);
        Epic = Node.Add(new DoubleListItemChest("epic_chest")
        {
            Settings = ChestLook.Epic.Settings(
                Texts.Get("Shop.EpicChest"),
                new LocalisedString("Shop.EpicChestDis").Format(OpensPerRareItem),
                EpicPrice),
            AvaibleItems = normal,
            SecondaryAvaibleItems = rare,
            SecondListItemTriesCount = OpensPerRareItem,
            ConsumableRewards = everything,
            ChestOpenScreen = Screen,
            Inventory = _inventory,
        });
        // Eleven entries: index 0 to 2 for the first three places, 3 to 9 for places four to ten,
        // and 10 for the rest. Repeat evaluates Gift once, so those seven places share a single
        // chest object and its key. The last chest has an empty bag and holds consumables only.
        Gifts =
        [
            Gift("first", "Chest.ChampionGift", rare, everything),
            Gift("second", "Chest.PodiumGift", normal, everything),
            Gift("third", "Chest.PodiumGift", normal, [items.Gold, items.LabPoints]),
            .. Enumerable.Repeat(Gift("top_ten", "Chest.TopTenGift", common, everything), 7),
            Gift("rest", "Chest.Gift", [], everything),
        ];
    }

    public Node Node { get; }
    public OpenChestScreen Screen { get; }
    public SingleListItemChest Normal { get; }
    public DoubleListItemChest Epic { get; }

    /// <summary>The leaderboard's prizes by place; the last is for every place beyond.</summary>
    public IReadOnlyList<SingleListItemChest> Gifts { get; }

    /// <summary>
    /// Gift chests have no description and a price of 0, the defaults of Settings.
    /// </summary>
    private SingleListItemChest Gift(
        string id, string nameKey, IReadOnlyList<UnconsumableCommonItemSettings> bag, ConsumableCommonItemSettings[] rewards) =>
        Single($"gift_chest_{id}", ChestLook.Gift.Settings(Texts.Get(nameKey)), bag, rewards);

    /// <summary>
    /// Each chest made here or above has a key of its own; keep it so when adding one.
    /// </summary>
    private SingleListItemChest Single(
        string key,
        ItemChestSettings settings,
        IReadOnlyList<UnconsumableCommonItemSettings> bag,
        ConsumableCommonItemSettings[] rewards) =>
        Node.Add(new SingleListItemChest(key)
        {
            Settings = settings,
            AvaibleItems = bag,
            ConsumableRewards = rewards,
            ChestOpenScreen = Screen,
            Inventory = _inventory,
        });
}

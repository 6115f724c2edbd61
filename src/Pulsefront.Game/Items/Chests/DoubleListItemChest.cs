using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Chests;

/// <summary>A chest with a second bag of rarer items, of which it deals exactly one in every window of opens.</summary>
public sealed class DoubleListItemChest(string saveKeyPrefix) : ItemsChestBase<DoubListItemChestData>(saveKeyPrefix)
{
    private readonly ChestItemCalculateChanceInstruction _chanceInstruction = new();
    private List<UnconsumableCommonItemSettings> _secondaryMixedItems = [];

    public required IReadOnlyList<UnconsumableCommonItemSettings> SecondaryAvaibleItems { get; init; }

    /// <summary>Only the roll's first setting: the window's length replaces it.</summary>
    public float SecondListItemChance { get; init; } = 1;

    /// <summary>The window's length in opens, which also sets the chance of each.</summary>
    public required int SecondListItemTriesCount { get; init; }

    protected override void Created()
    {
        base.Created();
        _chanceInstruction.SetChance(SecondListItemChance);
        _chanceInstruction.SetTriesCount(SecondListItemTriesCount);
    }

    protected override UnconsumableItemBase CreateCurrentIndexItem()
    {
        if (!_chanceInstruction.IsSuccess() || _secondaryMixedItems.Count == 0)
        {
            Data.OpenTriesCount++;
            return base.CreateCurrentIndexItem();
        }

        Data.OpenTriesCount = 0;
        return _secondaryMixedItems[Math.Min(Data.CurrentItemIndex, _secondaryMixedItems.Count - 1)].CreateItemInstance();
    }

    protected override bool LoadItemsOrder()
    {
        _chanceInstruction.SetCurrentTriesCount(Data.OpenTriesCount);
        if (!base.LoadItemsOrder())
        {
            return false;
        }

        if (ItemsOrder.ParseItemsOrder(Data.SecondaryItemsOrder, SecondaryAvaibleItems) is { } bag)
        {
            _secondaryMixedItems = bag;
            return true;
        }

        CreateNewItemsOrder(mix: true);
        return false;
    }

    protected override void CreateNewItemsOrder(bool mix)
    {
        base.CreateNewItemsOrder(mix);
        _secondaryMixedItems = SecondaryAvaibleItems.Mix();
        Data.SecondaryItemsOrder = ItemsOrder.Write(_secondaryMixedItems, SecondaryAvaibleItems);
    }
}

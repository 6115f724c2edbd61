/*
 * Carries a chest opening from its start to the grant, whether it is paid for, earned by a video
 * or given as a prize. Each one takes a turn on the shared screen, draws the next item from the
 * bag, and is saved before it is shown. Confirming it grants the rewards and the item, clears the
 * saved flag and passes the turn on. If loading finds the flag still set, the same item is shown
 * again without drawing from the bag.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.Items.Chests;

/// <summary>Deals one item from a bag, with fixed rewards beside it, and grants them all when the opening is confirmed.</summary>
public abstract class ItemsChestBase<T>(string saveKeyPrefix) : SavableBase<T>, IItemChest where T : ItemChestData, new()
{
    private const float ResumeDelay = 0.5f;

    /// <summary>
    /// The bag in memory, with Data.CurrentItemsOrder as its saved text. Data.CurrentItemIndex
    /// points at the entry to deal next.
    /// </summary>
    private List<UnconsumableCommonItemSettings> _mixedItems = [];

    public required IReadOnlyList<ConsumableCommonItemSettings> ConsumableRewards { get; init; }

    /// <summary>The bag's content. The first pass deals it in this order, and each later one shuffled.</summary>
    public required IReadOnlyList<UnconsumableCommonItemSettings> AvaibleItems { get; init; }

    public required ItemChestSettings Settings { get; init; }
    public required OpenChestScreen ChestOpenScreen { get; init; }
    public required ItemsInventory Inventory { get; init; }
    public ItemChestVisual? Visual { get; set; }
    public RewardModule RewardModule { get; init; } = new(saveKeyPrefix);
    public ObjectsActivator? ObjectsToHideWhenChestOpenedOnLoad { get; init; }

    public override string SaveKeyPrefix => saveKeyPrefix;

    private OpeningTurns Turns => ChestOpenScreen.Turns;

    /// <summary>Opens it for its price. Does nothing without the lab points, or during another opening.</summary>
    public void Open()
    {
        // The turn is checked first, so that no points are spent while another opening is under
        // way.
        if (!Turns.IsTaken && PlayersMoney.Instance.SpendLabPoints(Settings.Price))
        {
            Open(onComplete: null);
        }
    }

    /// <summary>
    /// The item is drawn when the turn comes, not when the opening is queued, so waiting openings
    /// deal from the bag in the order they were asked for.
    /// </summary>
    public void Open(Action? onComplete, Action? onDealt = null) => Turns.Take(() =>
    {
        OpenSuccessHandler(GetCurrentItem(), onComplete);
        onDealt?.Invoke();
    });

    /// <summary>Opens it for a video that is watched to its end. Does nothing during another opening.</summary>
    public void RVOpen(Action? onDealt = null)
    {
        if (!Turns.IsTaken)
        {
            // No turn is held during the video. If another opening starts meanwhile, this one
            // waits in the queue.
            RewardModule.ShowRewardAd(() => Open(onComplete: null, onDealt));
        }
    }

    public UnconsumableItemBase? GetCurrentItem()
    {
        if (_mixedItems.Count == 0)
        {
            return null;
        }

        // A bag of three deals at cursors 0, 1 and 2. The next call finds 3, shuffles a new bag
        // and starts again at 0.
        if (Data.CurrentItemIndex < 0 || Data.CurrentItemIndex >= _mixedItems.Count)
        {
            CreateNewItemsOrder(mix: true);
            Data.CurrentItemIndex = 0;
        }

        var item = CreateCurrentIndexItem();
        Data.CurrentItemIndex++;
        return item;
    }

    public override void OnDataLoadedHandler()
    {
        LoadItemsOrder();
        if (Data.IsStartedOpeningChest == 1)
        {
            Resume(CreateEarnedItem(Data.EarnedUnconsumableId));
        }
    }

    protected override void Created() => Visual?.Setup(Settings);

    protected virtual void OpenSuccessHandler(UnconsumableItemBase? earnedItem, Action? onComplete)
    {
        ConsumableItemBase[] rewards = [.. ConsumableRewards.Select(static reward => reward.CreateItemInstance())];
        // Saved before the screen is shown, so that a restart can resume the opening. An item with
        // ID 12 and tier 2 is saved as "12_2".
        Data.IsStartedOpeningChest = 1;
        Data.EarnedUnconsumableId = earnedItem is null ? "" : $"{earnedItem.ID}_{(int)earnedItem.Tier}";
        ChestOpenScreen.Show(Settings, earnedItem, rewards, onOpen: null, onHide: () =>
        {
            // The grant clears the saved flag, so it must come before PassOn, which may at once
            // start the next opening and set the flag for that one. The turn is also still held
            // while onComplete runs.
            CompleteOpenChestHandler(earnedItem, rewards);
            onComplete?.Invoke();
            Turns.PassOn();
        });
    }

    protected virtual void CompleteOpenChestHandler(UnconsumableItemBase? earnedItem, ConsumableItemBase[] consumableRewards)
    {
        Array.ForEach(consumableRewards, static reward => reward.Consume());
        // A null item is ignored by AddItem, so such an opening grants just the fixed rewards.
        Inventory.AddItem(earnedItem, isNew: true);
        Data.IsStartedOpeningChest = 0;
    }

    protected virtual UnconsumableItemBase CreateCurrentIndexItem() => _mixedItems[Data.CurrentItemIndex].CreateItemInstance();

    /// <summary>False when a new bag had to be made. The cursor stays either way.</summary>
    protected virtual bool LoadItemsOrder()
    {
        if (ItemsOrder.ParseItemsOrder(Data.CurrentItemsOrder, AvaibleItems) is { } bag)
        {
            _mixedItems = bag;
            return true;
        }

        // Saved text that no longer fits the list gives a shuffled bag, while a chest with no
        // saved text starts in the listed order.
        CreateNewItemsOrder(mix: Data.CurrentItemsOrder != "");
        return false;
    }

    protected virtual void CreateNewItemsOrder(bool mix)
    {
        _mixedItems = mix ? AvaibleItems.Mix() : [.. AvaibleItems];
        // Entries are saved as positions in AvaibleItems: with A, B and C available, the bag C, A,
        // B becomes "2;0;1;".
        Data.CurrentItemsOrder = ItemsOrder.Write(_mixedItems, AvaibleItems);
    }

    private static UnconsumableItemBase? CreateEarnedItem(string saved)
    {
        // "12_2" gives ID 12 and tier 2, and pieces after the second are ignored.
        if (saved.Split('_') is [var first, var second, ..]
            && int.TryParse(first, out var id) && int.TryParse(second, out var tier))
        {
            return ItemsStore.Instance.CreateItem(id, tier);
        }

        if (saved != "")
        {
            Log.Error($"The saved chest item \"{saved}\" is malformed.");
        }

        return null;
    }

    // The turn is taken before the delay, so that no new opening can overwrite the saved one.
    private void Resume(UnconsumableItemBase? earnedItem) => Turns.Take(() =>
    {
        ObjectsToHideWhenChestOpenedOnLoad?.SetActive(false);
        // The hidden objects come back through onComplete, once the player has confirmed.
        Tween.After(ResumeDelay, () => OpenSuccessHandler(earnedItem, () => ObjectsToHideWhenChestOpenedOnLoad?.SetActive(true)))
            .TiedTo(this);
    });
}

using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Store;

/// <summary>The settings of any consumable item.</summary>
public abstract class ConsumableCommonItemSettings : CommonItemSettings
{
    public abstract override ConsumableItemBase ItemOriginalInstance { get; }

    public override ConsumableItemBase CreateItemInstance() => (ConsumableItemBase)base.CreateItemInstance();
}

/// <summary>The settings of one kind of consumable item.</summary>
public abstract class ConsumableItemsSettings<T> : ConsumableCommonItemSettings where T : ConsumableItemBase
{
    public required T Item { get; init; }

    public override T ItemOriginalInstance => Item;
}

/// <summary>The settings of a reward of gold.</summary>
public sealed class GoldenCoinsItemSettings : ConsumableItemsSettings<GoldenCoinsItem>;

/// <summary>The settings of a reward of lab points.</summary>
public sealed class LabPointsItemSettings : ConsumableItemsSettings<LabPointsItem>;

/// <summary>The settings of a reward that boosts profit for a while.</summary>
public sealed class ProfitBoostItemSettings : ConsumableItemsSettings<ProfitBoostItem>;

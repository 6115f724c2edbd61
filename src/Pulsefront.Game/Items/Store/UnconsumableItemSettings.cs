using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Store;

/// <summary>The settings of any piece of gear. An ID and a tier together name one of them.</summary>
public abstract class UnconsumableCommonItemSettings : CommonItemSettings
{
    public abstract override UnconsumableItemBase ItemOriginalInstance { get; }

    public int ItemTier => (int)ItemOriginalInstance.Tier;
    public int MaxLevel => ItemOriginalInstance.MaxLevel;

    public override UnconsumableItemBase CreateItemInstance() => (UnconsumableItemBase)base.CreateItemInstance();
}

/// <summary>The settings of one kind of gear.</summary>
public abstract class UnconsumableItemSettings<T> : UnconsumableCommonItemSettings where T : UnconsumableItemBase
{
    public required T Item { get; init; }

    public override T ItemOriginalInstance => Item;
}

/// <summary>The settings of a hat at one tier.</summary>
public sealed class HatSettings : UnconsumableItemSettings<Hat>;

/// <summary>The settings of a coat at one tier.</summary>
public sealed class CoatSettings : UnconsumableItemSettings<Coat>;

/// <summary>The settings of a weapon at one tier.</summary>
public sealed class WeaponSettings : UnconsumableItemSettings<Weapon>;

using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Model;

/// <summary>A piece of gear with a tier and a level. Its bonuses and perks act while it is worn.</summary>
public abstract class UnconsumableItemBase(GearDesign design) : ItemBase(design.ID, design.Visual)
{
    public event Action? OnUpgrade;
    public event Action<bool>? OnEquip;
    public event Action? OnRefund;
    public event Action? OnMarkAsOld;

    public ItemTier Tier => design.Tier;
    public int MaxLevel => design.MaxLevel;
    public IReadOnlyList<ItemBonusBase> Bonuses => design.Bonuses;
    public IReadOnlyList<ItemAdditionalPerkBase> AdditionalPerks => design.AdditionalPerks;
    public EquipmentTemplate EquipedVisualTemplate => design.EquipedVisualTemplate;

    /// <summary>Counted from 0, shown from 1.</summary>
    public int CurrentLevel { get; private set; }

    public bool IsEquiped { get; private set; }

    public bool IsMaxLevel => CurrentLevel >= MaxLevel;

    /// <summary>Whether the lab points cover the price, even at the top level.</summary>
    public bool IsCanUpgrade => PlayersMoney.Instance.LabPointsCount >= GetUpgradePrice();

    public bool HasAffordableUpgrade => !IsMaxLevel && IsCanUpgrade;

    public BigInteger RefundLabPointsCount => GetRefundLabPointsCount();

    public virtual BigInteger GetUpgradePrice() => ItemsStore.Instance.GetUpgradePriceAtLevel(CurrentLevel);

    public BigInteger GetRefundLabPointsCount() =>
        Enumerable.Range(0, CurrentLevel).Select(ItemsStore.Instance.GetUpgradePriceAtLevel)
            .Aggregate(BigInteger.Zero, BigInteger.Add);

    /// <summary>The perks that the screens list; the others belong to a reward mode that is not in force.</summary>
    public List<ItemAdditionalPerkBase> GetAdditionalPerks() => [.. AdditionalPerks.Where(static perk => perk.IsActive)];

    public string GetSaveString() => new SavedItem(ID, (int)Tier, CurrentLevel, IsEquiped, IsNew).ToString();

    public bool IsSameKindAs(UnconsumableItemBase other) => (ID, Tier) == (other.ID, other.Tier);

    public void SetLevel(int level) => CurrentLevel = level;

    public override void SetIsNew(bool isNew)
    {
        base.SetIsNew(isNew);
        if (!isNew)
        {
            OnMarkAsOld?.Invoke();
        }
    }

    public virtual bool TryUpgrade(Action? onOpenShop)
    {
        if (HasAffordableUpgrade)
        {
            UpgradeSuccessHandler();
            return true;
        }
        if (!IsMaxLevel)
        {
            NotEnoughLabPointsScreen.Instance.Show(onOpenShop);
        }
        UpgradeFailHandler();
        return false;
    }

    public virtual void Refund()
    {
        PlayersMoney.Instance.AddLabPoints(GetRefundLabPointsCount());
        ChangeLevel(0, OnRefund);
    }

    /// <summary>Refunds the bought levels without anybody hearing of it.</summary>
    public virtual void Destroy()
    {
        OnUpgrade = OnRefund = OnMarkAsOld = null;
        OnEquip = null;
        Refund();
    }

    public void Equip()
    {
        IsEquiped = true;
        foreach (var bonus in Bonuses)
        {
            bonus.Activate(CurrentLevel, (int)Tier);
        }
        foreach (var perk in AdditionalPerks)
        {
            perk.Activate();
        }
        OnEquip?.Invoke(true);
    }

    /// <param name="level">The level that it was put on at, when that is no longer the current one.</param>
    public void Unequip(int? level = null)
    {
        IsEquiped = false;
        foreach (var bonus in Bonuses)
        {
            bonus.Deactivate(level ?? CurrentLevel, (int)Tier);
        }
        foreach (var perk in AdditionalPerks)
        {
            perk.Deactivate();
        }
        OnEquip?.Invoke(false);
    }

    protected virtual void UpgradeSuccessHandler()
    {
        if (PlayersMoney.Instance.SpendLabPoints(GetUpgradePrice()))
        {
            ChangeLevel(CurrentLevel + 1, OnUpgrade);
        }
    }

    protected virtual void UpgradeFailHandler() { }

    private void ChangeLevel(int level, Action? announce)
    {
        var oldLevel = CurrentLevel;
        CurrentLevel = level;
        announce?.Invoke();
        if (IsEquiped)
        {
            Unequip(oldLevel);
            Equip();
        }
    }
}

/// <summary>Gear for the head.</summary>
public sealed class Hat(GearDesign design) : UnconsumableItemBase(design);

/// <summary>Gear for the body.</summary>
public sealed class Coat(GearDesign design) : UnconsumableItemBase(design);

/// <summary>Gear for the hand.</summary>
public sealed class Weapon(GearDesign design) : UnconsumableItemBase(design);

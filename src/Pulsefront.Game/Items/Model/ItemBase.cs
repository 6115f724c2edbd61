namespace Pulsefront.Game.Items.Model;

/// <summary>The root of all items. Each is a copy of the prototype that its settings hold.</summary>
public abstract class ItemBase(int id, ItemVisualSettings visual)
{
    public ItemVisualSettings Visual => visual;

    /// <summary>Shared by all tiers of one item.</summary>
    public int ID => id;

    /// <summary>Gained, and not yet seen.</summary>
    public bool IsNew { get; private set; }

    public virtual string DisplayName => Visual.DisplayName.ToString(returnEmptyStringIfKeyIsEmpty: true);

    /// <summary>Shallow: the copy shares the lists, and starts with the subscribers that this item has now.</summary>
    public virtual ItemBase Clone() => (ItemBase)MemberwiseClone();

    public virtual void SetIsNew(bool isNew) => IsNew = isNew;
}

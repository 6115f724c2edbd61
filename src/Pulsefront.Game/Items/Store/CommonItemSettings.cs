using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Store;

/// <summary>Holds the prototype of one item, in one tier.</summary>
public abstract class CommonItemSettings
{
    public int ItemID => ItemOriginalInstance.ID;

    public abstract ItemBase ItemOriginalInstance { get; }

    public virtual ItemBase CreateItemInstance() => ItemOriginalInstance.Clone();
}

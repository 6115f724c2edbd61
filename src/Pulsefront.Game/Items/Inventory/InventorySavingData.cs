using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Inventory;

/// <summary>What is saved of the inventory.</summary>
public sealed class InventorySavingData : SavingData
{
    /// <summary>A <see cref="SavedItem"/> for each item.</summary>
    public string ItemsData { get; set => Set(ref field, value); } = "";

    public int GivenFirstItem { get; set => Set(ref field, value); }
}

using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>The bar of an interrupted level.</summary>
public sealed class InventoryData : SavingData
{
    /// <summary>For each slot a semicolon, then 1 if it is locked and 0 if not.</summary>
    public string lockedSlots { get; set; } = "";

    /// <summary>The particles' records, each followed by a semicolon.</summary>
    public string particlesInInventory { get; set; } = "";
}

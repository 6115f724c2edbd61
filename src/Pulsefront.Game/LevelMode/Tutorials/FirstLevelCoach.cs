using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Flow;

namespace Pulsefront.Game.LevelMode.Tutorials;

/// <summary>Shows a newcomer the first purchase and the first drag. It never locks anything.</summary>
public sealed class FirstLevelCoach : Component
{
    public required Inventory Inventory { get; init; }
    public required Node BuyHand { get; init; }
    public required Node DragHand { get; init; }

    protected override void LateTick()
    {
        var isNeeded = LevelsController.Instance is { CurrentLevel: 0, CurrentRegion: { IsDecided: false, WasVirus: false } };
        BuyHand.SetActive(isNeeded && !Inventory.HasBought);
        DragHand.SetActive(isNeeded && Inventory.InventorySlots[0].CurrentContaining is not null);
    }
}

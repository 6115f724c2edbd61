using Pulsefront.Game.Items.Cells;

namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>Flies the item of a cell away from that cell. It is only a show, and grants nothing.</summary>
public sealed class FlyItemModule
{
    public required FlyItemController FlyItemController { get; init; }
    public FlyMoneySettings FlyMoneySettings { get; init; } = new();

    public void PlayAnimation(ItemSlot slot, BigInteger count, Action? onEndFlyFirstMoney = null) =>
        FlyItemController.PlayAnimation(
            slot.CurrentItem, FlyMoneySettings, slot.Node, count, _ => onEndFlyFirstMoney?.Invoke(),
            convertSpawnPosFromWorldToScreen: false);
}

/*
 * Picks the target, look and sound by the type of an item and leaves the flight itself to the base
 * class. Its spawn hook gives each new piece the configured draw order.
 */
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>Flies items as well as money, above all else on the screen.</summary>
public sealed class FlyItemController : FlyMoneyController
{
    public required FlyMoneyParameters ProfitBoosterParemeters { get; init; }
    public required FlyMoneyParameters ItemsParemeters { get; init; }
    public required int PiecesDrawOrder { get; init; }

    public void PlayAnimation(
        ItemBase? item, FlyMoneySettings settings, Node spawnPoint, BigInteger count, Action<float>? onEndFlyFirstMoney,
        bool convertSpawnPosFromWorldToScreen) =>
        PlayAnimation(ParametersOf(item), settings, spawnPoint, count, onEndFlyFirstMoney, convertSpawnPosFromWorldToScreen);

    protected override void OnSpawnMoneyHandler(FlyMoney piece) => piece.SetSortingLayer(PiecesDrawOrder);

    /// <summary>
    /// Null matches none of the types, so a missing item flies with ItemsParemeters.
    /// </summary>
    private FlyMoneyParameters ParametersOf(ItemBase? item) => item switch
    {
        GoldenCoinsItem => GoldCoinParemeters,
        LabPointsItem => LabPointParemeters,
        ProfitBoostItem => ProfitBoosterParemeters,
        _ => ItemsParemeters,
    };
}

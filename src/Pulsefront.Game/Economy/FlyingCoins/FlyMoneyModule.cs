using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>How a screen pays: coins fly from its spawn point, and the whole amount is credited as the first one lands.</summary>
public sealed class FlyMoneyModule
{
    public required FlyMoneyController FlyMoneyController { get; init; }
    public required Node SpawnPoint { get; init; }
    public FlyMoneySettings FlyMoneySettings { get; init; } = new();

    /// <summary>For a spawn point on the map, whose coins fly on a screen canvas.</summary>
    public bool ConvertSpawnPosFromWorldToScreen { get; init; }

    /// <summary>Flies the amount and credits it; the action follows the credit. An amount of 0 does none of that.</summary>
    public void Pay(CurrencyType currency, BigInteger amount, Action? onEndFlyFirstMoney = null) =>
        Pay(PlayersMoney.Instance.Promise(currency, amount), onEndFlyFirstMoney);

    /// <summary>The same for a reward that was promised earlier.</summary>
    public void Pay(PendingReward reward, Action? onEndFlyFirstMoney = null) =>
        PlayAnimation(reward.Currency == CurrencyType.golden_coins, reward.Amount, reward.Pay + onEndFlyFirstMoney);

    /// <summary>Only the show: it credits nothing.</summary>
    public void PlayAnimation(bool isGoldCoin, BigInteger count, Action? onEndFlyFirstMoney = null) =>
        FlyMoneyController.PlayAnimation(
            isGoldCoin, FlyMoneySettings, SpawnPoint, count, _ => onEndFlyFirstMoney?.Invoke(), ConvertSpawnPosFromWorldToScreen);
}

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>The player's gold; the restart clears it.</summary>
public sealed class GoldenCoins : MoneyStoreBase;

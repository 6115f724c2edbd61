namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>The two currencies of the map game.</summary>
public enum CurrencyType
{
    golden_coins,
    lab_points,
}

using System.Globalization;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>An amount held as text in memory; it has no keys of its own.</summary>
public sealed class MoneyStoreSavingData : SavableData
{
    private string _currentMoneyCount = "0";

    public BigInteger CurrentMoneyCount
    {
        get => BigInteger.TryParse(_currentMoneyCount, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
        set => _currentMoneyCount = value.ToString(CultureInfo.InvariantCulture);
    }
}

using System.Globalization;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>Writes an amount of money on a label, in full or as a short name.</summary>
public sealed class CurrencyTextMeshModule
{
    private (BigInteger From, BigInteger To) _amountsShown;
    private bool _showsShortNumber;

    public required Label TextLabel { get; init; }
    public ShortFloatNumberSettings ShortNumberSettings { get; init; }
    public string TextFormat { get; init; } = "${0}";

    /// <summary>Leaves the label alone when its text would not change.</summary>
    public void SetValue(BigInteger value, bool convertToShortNumber)
    {
        if (convertToShortNumber != _showsShortNumber || value < _amountsShown.From || value >= _amountsShown.To)
        {
            SetNewValue(value, convertToShortNumber);
        }
    }

    public void SetNewValue(BigInteger value, bool convertToShortNumber)
    {
        _showsShortNumber = convertToShortNumber;
        _amountsShown = convertToShortNumber ? ShortNames.RangeNamedLike(value, ShortNumberSettings) : (value, value + 1);
        var number = convertToShortNumber ? value.ToShortNumberName(ShortNumberSettings) : (object)value;
        TextLabel.Text = string.Format(CultureInfo.InvariantCulture, TextFormat, number);
    }
}

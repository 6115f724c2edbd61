using System.Globalization;

namespace Pulsefront.Game.Economy.Upgrades;

/// <summary>Turns an upgrade's value into display text.</summary>
public sealed class OutputParameterFormatter<T> where T : struct, INumber<T>
{
    /// <summary>Takes the number as {0} and the count of digits as {1}.</summary>
    public required string Pattern { get; init; }

    public OutputParameterFormat Format { get; init; }
    public int Digits { get; init; } = 1;

    /// <summary>A ratio to a default of zero shows as 0.</summary>
    public string GetFormatedValue(T defaultValue, T currentValue)
    {
        var hundred = T.CreateChecked(100);
        var ratio = T.IsZero(defaultValue) ? T.Zero : currentValue / defaultValue;
        T? number = Format switch
        {
            OutputParameterFormat.Absolute => currentValue,
            OutputParameterFormat.Relative => ratio,
            OutputParameterFormat.Percent => ratio * hundred,
            OutputParameterFormat.PercentAbsolute => currentValue * hundred,
            _ => null,
        };
        return number switch
        {
            float fraction => Write(Math.Round((double)fraction, Digits)),
            BigInteger money => Write(money),
            _ => "",
        };
    }

    private string Write(object number) => string.Format(CultureInfo.InvariantCulture, Pattern, number, Digits);
}

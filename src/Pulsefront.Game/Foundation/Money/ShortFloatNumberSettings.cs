namespace Pulsefront.Game.Foundation.Money;

/// <summary>How a label writes a short number name such as 1.2K.</summary>
public readonly record struct ShortFloatNumberSettings(
    int DigitsCountAfterFloatingPoint = 0, bool UseCommaAsPoint = false, bool ConvertToUpperCase = false)
{
    /// <summary>1.2K</summary>
    public static ShortFloatNumberSettings OneDecimal => new(1, ConvertToUpperCase: true);

    /// <summary>1.23K</summary>
    public static ShortFloatNumberSettings TwoDecimals => new(2, ConvertToUpperCase: true);
}

namespace Pulsefront.Game.Foundation.Money;

/// <summary>How a label writes a short number name such as 1.2K.</summary>
public readonly record struct ShortFloatNumberSettings(
    int DigitsCountAfterFloatingPoint = 0, bool UseCommaAsPoint = false, bool ConvertToUpperCase = false);

using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>How the boosters' numbers are written.</summary>
public static class BoostText
{
    public const string ValueFormat = "x{0}";

    /// <summary>Two decimals at most: the product of several boosters has a long tail.</summary>
    public static string Number(float value) => MathF.Round(value, 2, MidpointRounding.AwayFromZero).ToText();

    public static string Value(string format, float value) => string.Format(format, Number(value));
}

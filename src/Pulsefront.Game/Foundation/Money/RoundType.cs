namespace Pulsefront.Game.Foundation.Money;

/// <summary>How a scaled amount is rounded, judged by its first dropped decimal digit only.</summary>
public enum RoundType
{
    /// <summary>Truncates.</summary>
    Less,

    /// <summary>Up when the digit is above 4.</summary>
    Nearest,

    /// <summary>Up when the digit is above 0.</summary>
    Bigger,
}

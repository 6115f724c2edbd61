namespace Pulsefront.Game.Economy.Upgrades;

/// <summary>Which number stands for an upgrade's value on screen.</summary>
public enum OutputParameterFormat
{
    /// <summary>The value itself.</summary>
    Absolute,

    /// <summary>The value as a multiple of the default.</summary>
    Relative,

    /// <summary>The value in percent of the default.</summary>
    Percent,

    /// <summary>The value times 100.</summary>
    PercentAbsolute,
}

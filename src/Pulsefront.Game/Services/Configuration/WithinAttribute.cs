using System.Globalization;

namespace Pulsefront.Game.Services.Configuration;

/// <summary>The sound values of a setting, both ends included. A file that gives another is refused, and the value before stays.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WithinAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;

    public bool Holds(double value) => value >= min && value <= max;

    /// <summary>Says what is wrong with a value outside, naming its key.</summary>
    public string Refusal(string key, string value) =>
        string.Create(CultureInfo.InvariantCulture, $"\"{key}\" = {value} is outside {min} to {max}, and is not taken.");
}

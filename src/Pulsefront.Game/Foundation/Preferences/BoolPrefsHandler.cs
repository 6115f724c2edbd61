/*
 * Overrides the base's store access so that a flag is kept as an integer.
 */
namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>A flag preference, stored as 1 or 0.</summary>
public sealed class BoolPrefsHandler(string keyName, bool defaultValue = false)
    : BaseGenericPrefsHandler<bool>(keyName, defaultValue)
{
    /// <summary>
    /// Any stored number but 1 reads as false.
    /// </summary>
    protected override bool GetValue() => Store.GetInt(KeyName, DefaultValue ? 1 : 0) == 1;

    protected override void SetValue(bool newValue) => Store.SetInt(KeyName, newValue ? 1 : 0);
}

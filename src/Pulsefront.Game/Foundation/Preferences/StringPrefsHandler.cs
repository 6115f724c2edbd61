namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>A text preference.</summary>
public sealed class StringPrefsHandler(string keyName, string defaultValue = "")
    : BaseGenericPrefsHandler<string>(keyName, defaultValue);

namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>An integer preference.</summary>
public sealed class IntPrefsHandler(string keyName, int defaultValue = 0)
    : BaseGenericPrefsHandler<int>(keyName, defaultValue);

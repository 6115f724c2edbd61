namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>A float preference.</summary>
public sealed class FloatPrefsHandler(string keyName, float defaultValue = 0)
    : BaseGenericPrefsHandler<float>(keyName, defaultValue);

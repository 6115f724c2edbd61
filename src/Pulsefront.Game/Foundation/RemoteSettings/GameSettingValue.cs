namespace Pulsefront.Game.Foundation.RemoteSettings;

/// <summary>One value of the settings document, kept from its first read until the window regains focus.</summary>
public sealed class GameSettingValue<T>(Func<ProjectGameSettings, T> getValue) : BaseGameSettingValue
{
    private T? _value;
    private int? _loadedAtFocusGain;

    /// <summary>Zero, false or null while there is no document, whatever was read before.</summary>
    public T? Value
    {
        get
        {
            if (GetGameSettings() is not { } document)
            {
                return default;
            }

            var focusGains = World.Current.FocusGains;
            if (_loadedAtFocusGain != focusGains)
            {
                _value = getValue(document);
                _loadedAtFocusGain = focusGains;
            }
            return _value;
        }
    }
}

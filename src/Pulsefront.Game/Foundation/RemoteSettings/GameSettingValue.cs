namespace Pulsefront.Game.Foundation.RemoteSettings;

/// <summary>One value of the settings document, kept from its first read until the window regains focus.</summary>
public sealed class GameSettingValue<T> : BaseGameSettingValue
{
    private readonly Func<ProjectGameSettings, T> _getValue;
    private T? _value;
    private bool _isLoad;

    public GameSettingValue(Func<ProjectGameSettings, T> getValue)
    {
        _getValue = getValue;
        World.Current.FocusChanged.Subscribe(ApplicationFocusChanged);
    }

    /// <summary>Zero, false or null while there is no document.</summary>
    public T? Value
    {
        get
        {
            if (!_isLoad && GetGameSettings() is { } document)
            {
                _value = _getValue(document);
                _isLoad = true;
            }
            return _value;
        }
    }

    private void ApplicationFocusChanged(bool hasFocus) => _isLoad &= !hasFocus;
}

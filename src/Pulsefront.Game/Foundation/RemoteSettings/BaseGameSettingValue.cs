using Pulsefront.Game.Services;

namespace Pulsefront.Game.Foundation.RemoteSettings;

/// <summary>Finds the settings document for the accessors of its values.</summary>
public abstract class BaseGameSettingValue
{
    protected virtual ProjectGameSettings? GetGameSettings() =>
        Marquill.GameSettings is null ? null : Marquill.BromelGameSettings.GetBromelGameSettings() as ProjectGameSettings;
}

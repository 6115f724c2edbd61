using Pulsefront.Game.Foundation.RemoteSettings.Records;
using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Foundation.RemoteSettings;

/// <summary>The document that tunes the game. Its members and those of its records are spelt as their JSON keys.</summary>
public sealed class ProjectGameSettings : BromelGameSettings
{
    public IntsSettings intsSettings { get; } = new();
    public GameplaySettings Gameplay_Settings { get; } = new();
    public RvSettings rvSettings { get; } = new();
}

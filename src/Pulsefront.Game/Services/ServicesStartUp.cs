using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Services;

/// <summary>Reads the settings document, and tells the boot scene when the remote configuration has come too.</summary>
public sealed class ServicesStartUp : Component
{
    public required SettingsFile Document { get; init; }
    public required AnalyticsSdkInitializer Analytics { get; init; }

    /// <summary>Before this, prices read 0: the next scene must wait for it.</summary>
    public required Action OnReady { get; init; }

    protected override void Created()
    {
        var document = new ProjectGameSettings();
        Document.ReadInto(document.ParseResponePartial);
        Marquill.Register<BromelGameSettings>(document);
        Analytics.WhenRemoteConfigUpdated(OnReady);
    }
}

using Pulsefront.Content.Services.Overlays;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Configuration;
using Pulsefront.Game.Services.Localisation;
using Pulsefront.Game.Services.Usage;

namespace Pulsefront.Content.Services;

/// <summary>Sets up what stands behind <see cref="Marquill"/> and the second analytics service.</summary>
public static class LocalServices
{
    /// <summary>A module picks its placement by index: 0 after a state's unlock, 1 after its second top-level particle.</summary>
    private static readonly GameSettings CoreSettings = new(
        Ads: new(new([new("state_unlock"), new("second_max_level")])),
        UserConsentForms: new(new("https://example.com/pulsefront/terms")));

    /// <summary>Comes first in the boot scene, since every label needs the texts. Calls back when the game can start.</summary>
    public static void AddLocalServices(this Node scene, Action onReady)
    {
        Marquill.Register(EnglishTexts());
        Marquill.Register(CoreSettings);
        ServiceOverlays.Build(scene.Child("Service overlays"));

        var analytics = scene.Child("Analytics service");
        analytics.Add(new QuandorAnalyticsObject());
        var initializer = analytics.Add(new AnalyticsSdkInitializer { RemoteConfig = Shipped("remote-config.json") });

        var startUp = scene.Child("Services start-up");
        startUp.Add(new ProjectSaveDataInterface());
        startUp.Add(new ServicesStartUp { Document = Shipped("game-settings.json"), Analytics = initializer, OnReady = onReady });
    }

    private static SettingsFile Shipped(string name) => new(name, AssetFiles.ReadText($"Settings/{name}"));

    private static TextTable EnglishTexts()
    {
        var table = new TextTable();
        foreach (var file in AssetFiles.In("Texts"))
        {
            table.Add(file, AssetFiles.ReadText(file));
        }
        return table;
    }
}

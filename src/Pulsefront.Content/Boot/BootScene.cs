using Pulsefront.Content.Services;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Content.Boot;

/// <summary>Starts the services that live for the whole run, behind the loading screen.</summary>
public static class BootScene
{
    public static void Build(Node scene, string nextScene)
    {
        scene.AddLocalServices(onReady: () => scene.World.Scenes.Load(nextScene));
        scene.AddAudioServices();
        scene.Add(new ApplicationController());
        scene.Add(new ForceConnection());
        scene.Child("Loading").AddLoading();
    }
}

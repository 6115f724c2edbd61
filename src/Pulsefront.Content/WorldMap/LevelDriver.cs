/*
 * Creates the component that runs the levels and gives it its settings. AddLevelDriver makes a
 * "Level" node with a plane launcher, a state checker and a name panel beside the
 * LevelControllerV2, and hands the controller the country, the colours and the upgrade popup.
 */
using Pulsefront.Content.Particles.Connections;
using Pulsefront.Content.Particles.UpgradePanel;
using Pulsefront.Content.WorldMap.Countries;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.Hud;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Content.WorldMap;

/// <summary>The level driver's tuning: its colours, its planes and its popup.</summary>
public static class LevelDriver
{
    public static LevelControllerV2 AddLevelDriver(this MapContext map, CountryV2 country, CameraController camera)
    {
        var node = map.Scene.Child("Level");
        // The inner Add calls run while the initializer is evaluated, so the launcher, checker and
        // name panel are on the node before the controller that refers to them.
        return node.Add(new LevelControllerV2
        {
            Countries = [country],
            Paint = new PaintSettings
            {
                InfectionColor = Palette.Infection,
                ExtraInfectionFillColor = Palette.SecondWave,
                ColorCounterUpdateInterval = 0.5f,
            },
            StatesConnectionsColorSettings = new ConnectionsColorSettings(Palette.White, LinkLook.Infected),
            PlanesLauncher = node.Add(new PlanesLauncher { PlanesLaunchSettings = [new(3, 1), new(20, 2)] }),
            StateChecker = node.Add(new StateChecker { Camera = camera.Rig.Camera, StatePartsLayer = StateKit.PartsLayer }),
            CurrentStateNamePanel = node.Add(new CurrentStateNamePanel()),
            VirusUpgradePopup = map.Scene.AddUpgradePanel(map.Coins),
            VirusUpgradePopupOffset = default,
        });
    }
}

using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.Navigation;

namespace Pulsefront.Content.WorldMap.Navigation;

/// <summary>The HUD's buttons that move the camera.</summary>
public static class NavigationButtons
{
    private const float Side = 112;
    private const float FlightTime = 0.5f;

    /// <summary>Adds them to a column. It must be active as the scene starts, for the plane's button to register.</summary>
    public static void AddNavigationButtons(this Node column, CameraController camera, CountryV2 country)
    {
        var plane = column.Child("ExtraInfection").Sized(Side).IconButton(Icons.Plane, Palette.Violet);
        plane.Top.Breathing();
        plane.Node.Add(
            new GoToExtraInfectionVirusButton { Button = plane.Button, Country = country, AnimationDuration = FlightTime });

        var region = column.Child("Region").Sized(Side).IconButton(Icons.Target, Palette.Indigo);
        region.Node.Add(new GoToRegionButton { Button = region.Button, Country = country, AnimationDuration = FlightTime });

        // The doctor lands in the newest state, which may be out of view: he waits on the button that leads there.
        var doctor = region.Top.Child("Doctor").Filling().Plate(Palette.Gold.Tile).Inactive();
        doctor.Playing(Motions.PopIn(doctor)).Child().Sized(Side * 1.2f).At(0, 10).Picture(PeopleArt.Doctor).Node.Bobbing(8);
        country.FlyDoctorsController.OnVisit += doctor.SetActive;

        Zoom(column.Child("ZoomIn"), camera, Icons.Plus, -MapCamera.ZoomStep);
        Zoom(column.Child("ZoomOut"), camera, Icons.Minus, MapCamera.ZoomStep);
    }

    private static void Zoom(Node node, CameraController camera, Sprite icon, float step)
    {
        var (button, _, top) = node.Sized(Side).BlankButton(Palette.Indigo);
        node.Add(new ZoomButton
        {
            Button = button,
            Camera = camera,
            Step = step,
            Duration = 0.3f,
            MaxZoom = step < 0 ? 1 : 0,
            MaxZoomColor = Palette.White.WithAlpha(0.3f),
            Image = top.Child("Icon").Filling(24).Picture(icon),
        });
    }
}

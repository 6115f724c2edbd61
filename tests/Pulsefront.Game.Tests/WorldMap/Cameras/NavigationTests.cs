/*
 * Clicks the map's zoom buttons and its two jump buttons and reads the outcome from the camera
 * rig. The rig is looked up through CameraController.Instance at each use, so it belongs to
 * whichever controller is current, and a test must start its game before touching it.
 */
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Navigation;

namespace Pulsefront.Game.Tests.WorldMap.Cameras;

public sealed class NavigationTests
{
    private static CameraRig Rig => CameraController.Instance.Rig;

    [Fact]
    public void TheButtonsZoomToTheEndAndBringTheNewestStateBack()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        var view = (Rig.Position, Rig.Size);
        var zoomIn = game.Find<ZoomButton>(button => button.Step < 0);
        for (var click = 0; click < 4; click++)
        {
            game.Click(zoomIn);
            game.Run(0.35f);
        }

        Assert.Equal((MapCamera.ClosestSize, zoomIn.MaxZoomColor), (Rig.Size, zoomIn.Image.Color));

        // Moves the view sideways as well, so the equality below covers the position and not just
        // the zoom.
        game.Drag(new Vector2(200, 700), new Vector2(900, 1800));
        game.Settle().Click<GoToRegionButton>();
        game.Settle();
        Assert.Equal(view, (Rig.Position, Rig.Size));
        Assert.NotEqual(zoomIn.MaxZoomColor, zoomIn.Image.Color);
    }

    [Fact]
    public void ThePlaneButtonLeadsToTheExtraLevelsUntilTheyAreBought()
    {
        using var game = TestGame.WithStatesUnlocked(3);
        var button = GoToExtraInfectionVirusButton.Instance;
        game.RunUntil(() => button.Node.IsActive, within: 30);
        var dot = Assert.Single(button.GetExtraInfectedViruses());
        // Shifts the view, so that the button has to bring the dot's upgrade button within reach.
        Rig.Position += new Vector2(15, 0);

        game.Click(button);
        Assert.NotNull(game.Settle().PointOf(dot.ShowUpgradePanelButton.Node));

        game.Upgrade(dot);
        Assert.False(button.Node.IsActive);
    }
}

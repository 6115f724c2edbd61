/*
 * Checks in a running game that open windows lock the map and that the bottom bar stays inside the
 * safe area. Time has to run after a Hide, because a window still counts as open until its hiding
 * ends.
 */
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.Foundation.Hud;

public sealed class CanvasControllerTests
{
    [Fact]
    public void TheMapIsLockedUntilTheLastOfItsWindowsHasGone()
    {
        using var game = TestGame.WithCountyChosen();
        var canvas = CanvasController.Instance;

        game.OpenSettings();
        canvas.ShopWindow.Show();
        canvas.SettingsWindow.Hide();
        game.Run(0.5f);
        Assert.Equal((false, false, false), State());

        canvas.ShopWindow.Hide();
        // Hide has only begun here, so the lock must still hold.
        Assert.Equal((false, false, false), State());
        game.Run(0.5f);
        Assert.Equal((true, true, true), State());

        (bool, bool, bool) State() => (
            canvas.IsMapBlockingScreensDisabled,
            canvas.IsShopAndSettingsScreensClosed(),
            CameraController.Instance.Interaction.CanAct);
    }

    [Fact]
    public void TheBottomBarKeepsClearOfWhatCoversTheScreen()
    {
        using var game = TestGame.WithCountyChosen();
        game.Platform.SafeArea = new Rect(new(0, 90), Screen.Size);

        // Restarts so that the interface is laid out with the new safe area, whose lower edge is
        // at 90.
        game.KillAndRestart();

        Assert.Equal(90, game.Settle().Find<CanvasController>().DownPanel.Node.Find("Bar")!.ScreenBounds.Min.Y, 0.1f);
    }
}

using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.Foundation.Hud;

public sealed class CanvasControllerTests
{
    [Fact]
    public void The_map_is_locked_until_the_last_of_its_windows_has_gone()
    {
        using var game = TestGame.WithCountyChosen();
        var canvas = CanvasController.Instance;

        game.OpenSettings();
        canvas.ShopWindow.Show();
        canvas.SettingsWindow.Hide();
        game.Run(0.5f);
        Assert.Equal((false, false, false), State());

        canvas.ShopWindow.Hide();
        Assert.Equal((false, false, false), State());
        game.Run(0.5f);
        Assert.Equal((true, true, true), State());

        (bool, bool, bool) State() => (
            canvas.IsMapBlockingScreensDisabled,
            canvas.IsShopAndSettingsScreensClosed(),
            CameraController.Instance.Interaction.CanAct);
    }

    [Fact]
    public void The_bottom_bar_keeps_clear_of_what_covers_the_screen()
    {
        using var game = TestGame.WithCountyChosen();
        game.Platform.SafeArea = new Rect(new(0, 90), Screen.Size);

        game.KillAndRestart();

        Assert.Equal(90, game.Settle().Find<CanvasController>().DownPanel.Node.Find("Bar")!.ScreenBounds.Min.Y, 0.1f);
    }
}

/*
 * Checks where a message pop-up lands relative to what raised it. One test clicks a button built
 * at a given height, the other presses the bare map and asks for the message itself; both then run
 * the game for 0.3 seconds and compare screen bounds.
 */
using Pulsefront.Content.Foundation;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Foundation.Toasts;

namespace Pulsefront.Game.Tests.Foundation.Toasts;

public sealed class ToastPlacementTests
{
    /// <summary>Heights of a refusing button: over the toast's own place, at the screen's foot and at its head.</summary>
    [Theory]
    [InlineData(760)]
    [InlineData(700)]
    [InlineData(120)]
    [InlineData(2560)]
    public void TheToastNeverCoversTheButtonThatRaisedIt(float height)
    {
        using var game = TestGame.WithScene(scene => Build(scene, height));
        var button = game.Find<Button>();

        game.Click(button);
        game.Run(0.3f);

        var toast = game.Find<MessagePopUp>().Node.ScreenBounds;
        Assert.False(toast.Overlaps(button.Node.ScreenBounds), $"The toast at {toast} covers {button.Node.ScreenBounds}.");
        // Clearing the button is not enough, since a toast pushed past the screen's edge would
        // also pass the check above; both corners must lie on the screen.
        Assert.True(Screen.Bounds.Contains(toast.Min) && Screen.Bounds.Contains(toast.Max), $"{toast} is off the screen.");
    }

    [Fact]
    public void AToastRaisedOnTheMapKeepsClearOfTheFinger()
    {
        using var game = TestGame.WithScene(scene => scene.AddToasts());
        var finger = new Vector2(Screen.Width / 2, 760);

        // No button is involved here, so the pressed point itself is what the toast has to avoid.
        game.PressAt(finger);
        MessageCanvas.Instance.NotEnoughMoneyMessage();
        game.Run(0.3f);

        Assert.False(game.Find<MessagePopUp>().Node.ScreenBounds.Contains(finger));
    }

    private static void Build(Node scene, float height)
    {
        scene.AddToasts();
        var canvas = scene.Child("Hud").Overlay(DrawOrders.Hud);
        // Heights in the test data count from the foot of the screen, while At counts from the
        // canvas's middle, hence the subtraction of half the screen.
        var button = canvas.Child("Buy").Sized(400, Spacing.ButtonHeight).At(0, height - Screen.Height / 2).Add(new Button());
        button.Clicked += () => MessageCanvas.Instance.NotEnoughMoneyMessage();
    }
}

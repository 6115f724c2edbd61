/*
 * Checks which button the Escape key presses when a menu button and full-screen windows are open
 * together. Each test stacks windows by canvas order, sends the key through World.Input for one
 * frame, and compares the callbacks noted in Script. A window's cross hides its own window, which
 * is what lets the next Escape reach the one below.
 */
namespace Pulsefront.Engine.Tests.Ui;

public sealed class EscapeTests : Stage
{
    private readonly Node _canvas;

    public EscapeTests() => _canvas = Scene.Child().Add(new Canvas()).Node;

    [Fact]
    public void EscapePressesTheTopmostCloseButtonAndTheMenuOnlyWhenNoCloseButtonIsOpen()
    {
        Menu();
        var lower = Window("lower", order: 1, closable: true);
        var upper = Window("upper", order: 2, closable: true);

        Escape();
        Assert.False(upper.IsActive);
        Escape();
        Assert.False(lower.IsActive);
        // Both windows are hidden by now, so the key falls through to the menu button.
        Escape();

        Expect("upper closed", "lower closed", "menu");
    }

    [Fact]
    public void AWindowWithoutACloseButtonSwallowsEscapeAndALockedCrossRefusesIt()
    {
        Menu();
        var closable = Window("closable", order: 1, closable: true);
        var plain = Window("plain", order: 2, closable: false);

        Escape();
        // Neither the closable window below nor the menu may react while the plain window is on
        // top.
        Expect();

        plain.SetActive(false);
        // A cross that refuses still holds the key back: the menu must stay silent too.
        CrossOf(closable).IsInteractable = false;
        Escape();
        Expect();
    }

    [Fact]
    public void EscapeGoesThroughTheButtonAsAClickWould()
    {
        var window = Window("window", order: 1, closable: true);
        var cross = CrossOf(window);
        cross.Pressed += Note("pressed");
        cross.Released += Note("released");

        Escape();

        Expect("pressed", "released", "window closed");
        // The key must not leave the button held down after its frame.
        Assert.False(cross.IsPressed);
    }

    private void Menu()
    {
        var menu = _canvas.Child().Sized(150).Anchored(Align.TopLeft, 100, -100).Add(new Button { Escape = EscapeRole.Menu });
        menu.Clicked += Note("menu");
    }

    /// <summary>
    /// Relies on Window adding the cross as the first child, so call it only for a closable window.
    /// </summary>
    private static Button CrossOf(Node window) => window.Children[0].Get<Button>()!;

    /// <summary>A window that covers the whole screen, with a cross or without.</summary>
    private Node Window(string name, int order, bool closable)
    {
        var window = _canvas.Child(name).Ordered(Canvas.ScreenOrder + order).Sized(Screen.Size.X, Screen.Size.Y);
        // The bare control gives a window without a cross something that covers the screen.
        window.Add(new Control());
        if (!closable)
        {
            return window;
        }
        var cross = window.Child("Close").Sized(150).Anchored(Align.TopRight, -100, -100);
        cross.Add(new Button { Escape = EscapeRole.Close }).Clicked += () =>
        {
            Script.Add($"{name} closed");
            window.SetActive(false);
        };
        return window;
    }

    private void Escape()
    {
        World.Input.PressKey(Key.Escape);
        Frames();
    }
}

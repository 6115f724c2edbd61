/*
 * Looks up two nodes by name once at the start, then sets both on each tick to the opposite of one
 * flag, which ButtonClicked flips.
 */
namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Toggles the developer's buttons out of sight, for clean screenshots.</summary>
public sealed class HideButton : Component
{
    private Node? _debugButton;
    private Node? _infoPopupsActivator;

    public bool Click { get; set; }

    public void ButtonClicked() => Click = !Click;

    protected override void Started()
    {
        _debugButton = World.Scenes.Root.Find("MenuButton");
        _infoPopupsActivator = World.Scenes.Root.Find("InfoPopupsActivator");
    }

    /// <summary>
    /// Repeated on each tick, so a node that other code switches on while Click holds goes off
    /// again.
    /// </summary>
    protected override void Tick()
    {
        _debugButton?.SetActive(!Click);
        _infoPopupsActivator?.SetActive(!Click);
    }
}

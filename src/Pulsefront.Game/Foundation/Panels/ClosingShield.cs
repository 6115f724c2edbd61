namespace Pulsefront.Game.Foundation.Panels;

/// <summary>Lies over a window and takes every press while it closes, so that nothing more is opened or bought from it.</summary>
public sealed class ClosingShield : Control
{
    public required PanelBase Panel { get; init; }

    public override bool Covers(Vector2 screenPoint) => !Panel.IsShown && base.Covers(screenPoint);
}

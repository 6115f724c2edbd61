namespace Pulsefront.Game.Guidance.Hints;

/// <summary>Swallows clicks and rays everywhere but in the mask's window.</summary>
public sealed class MaskBlocker : Control
{
    public required Node Window { get; init; }

    public override bool Covers(Vector2 screenPoint) => Window.Size == Vector2.Zero || !Window.ScreenBounds.Contains(screenPoint);
}

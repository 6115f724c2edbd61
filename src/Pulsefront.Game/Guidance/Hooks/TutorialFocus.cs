using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Guidance.Hooks;

/// <summary>How the tutorial shows an object: the hand's point, the mask's window in pixels, the camera's target.</summary>
public sealed record TutorialFocus(
    Node? PointForHint = null, Vector2 WindowSize = default, OrthoCamFocusPosition? CameraPos = null)
{
    public float MaskPixelSize { get; init; } = 1;
    public float MaskOutlinePixelSize { get; init; } = 1;

    /// <summary>A window that fits a node of a screen-filling canvas.</summary>
    public static TutorialFocus Around(Node node) => new(node, node.Size);
}

using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>Finds where on a canvas the hand or the mask's window lies over a target.</summary>
internal readonly record struct HintSpace(bool UseScreenSpace, bool ConvertFromWorldToScreen, Node? WorldCanvas)
{
    public Vector3 GetPosForHint(IInteractible target)
    {
        var point = target.PosForHint;
        if (Camera.Main is not { } camera)
        {
            return point;
        }
        // A hint node knows what it lies on, so a screen can move to another kind of canvas without its stages changing.
        var isScreenPoint = target.Interaction.Focus.PointForHint?.IsOverlay ?? (UseScreenSpace && !ConvertFromWorldToScreen);
        if (UseScreenSpace)
        {
            return isScreenPoint ? point : camera.WorldToScreen(point).OnCanvas();
        }
        var height = WorldCanvas?.Position.Y ?? point.Y;
        return isScreenPoint ? camera.ScreenToWorld(point.XY(), height) : point with { Y = height };
    }

    /// <summary>Where a point of the screen lies on the hint's canvas.</summary>
    public Vector3 FromScreen(Vector3 point) => UseScreenSpace || Camera.Main is not { } camera
        ? point
        : camera.ScreenToWorld(point.XY(), WorldCanvas?.Position.Y ?? 0);
}

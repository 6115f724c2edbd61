/*
 * Changes a canvas's mode and its draw order together through SetMode, counting the order from
 * Canvas.ScreenOrder: 1 above it as an overlay, 200 above it under the camera.
 */
namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Switches a canvas between lying over the screen and hanging under a camera.</summary>
public sealed class RenderModeSwitcher : Component
{
    private const int OverlayOrder = 1;
    private const int CameraOrder = 200;
    private const float PlaneDistance = 5;

    public required Canvas CanvasSelf { get; init; }
    public Camera? CameraUI { get; init; }

    public void SetOverlayMode() => SetMode(CanvasMode.Overlay, OverlayOrder);

    /// <summary>
    /// Hands over the camera and distance before the mode changes; SetOverlayMode leaves both as
    /// they are.
    /// </summary>
    public void SetCameraMode()
    {
        (CanvasSelf.ViewCamera, CanvasSelf.PlaneDistance) = (CameraUI, PlaneDistance);
        SetMode(CanvasMode.Camera, CameraOrder);
    }

    private void SetMode(CanvasMode mode, int order)
    {
        CanvasSelf.Mode = mode;
        CanvasSelf.Node.DrawOrder = Canvas.ScreenOrder + order;
    }
}

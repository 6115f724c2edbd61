namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Chooses the camera through which the pointer reaches a world canvas.</summary>
public sealed class WorldSpaceCanvasCameraSwitcher : Component
{
    public required Canvas TargetCanvas { get; init; }

    public void SetCamera(Camera? camera) => TargetCanvas.ViewCamera = camera;
}

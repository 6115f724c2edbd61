using Pulsefront.Game.Foundation;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.WorldMap.Navigation;

/// <summary>Zooms one step, and changes colour when the zoom has reached its end.</summary>
public sealed class ZoomButton : NavigationButton
{
    private Color _startColor;

    public required CameraController Camera { get; init; }

    /// <summary>The change of the camera's size; a negative one zooms in.</summary>
    public required float Step { get; init; }

    public required float Duration { get; init; }

    /// <summary>The zoom amount at which this button has nothing left to do.</summary>
    public required float MaxZoom { get; init; }

    public required Color MaxZoomColor { get; init; }
    public required Image Image { get; init; }

    public void Init()
    {
        _startColor = Image.Color;
        Camera.OnZoom += UpdateColor;
        UpdateColor(Camera.CurrentZoomAmount);
    }

    public void Zoom() => OnClickHandler();

    public void UpdateColor(float zoomValue) => Image.Color = zoomValue.IsEqFloat(MaxZoom) ? MaxZoomColor : _startColor;

    protected override void Navigate() => Camera.Zoom(Step, Duration);

    protected override void Created() => Init();
}

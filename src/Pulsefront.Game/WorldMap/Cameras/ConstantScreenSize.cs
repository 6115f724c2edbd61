namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>Scales a node on the map so that one of its units is one pixel of the screen, at any zoom.</summary>
public sealed class ConstantScreenSize : Component
{
    protected override void Enabled() => Fit();

    protected override void LateTick() => Fit();

    private void Fit()
    {
        if (Camera.Main is { } camera)
        {
            Node.Scaled(1 / camera.PixelsPerUnit);
        }
    }
}

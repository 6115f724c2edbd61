namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>The map camera's place and size, and the bounds that the player must keep them in.</summary>
public sealed class CameraRig
{
    public event Action<float>? OnZoom;

    public required Camera Camera { get; init; }
    public required (float Min, float Max) CameraMinMaxXBounds { get; init; }
    public required (float Min, float Max) CameraMinMaxZBounds { get; init; }

    /// <summary>Of the size. The tutorial changes the upper one for the opening view.</summary>
    public required (float Min, float Max) CameraMinMaxYBounds { get; set; }

    public Vector2 Position
    {
        get => Camera.Node.Position.XZ();
        set => Camera.Node.Position = value.OnMap(Camera.Node.Position.Y);
    }

    public float Size
    {
        get => Camera.Size;
        set
        {
            Camera.Size = value;
            OnZoom?.Invoke(ZoomAmount);
        }
    }

    /// <summary>1 fully zoomed in, 0 fully out.</summary>
    public float ZoomAmount => 1 - (Size - CameraMinMaxYBounds.Min) / (CameraMinMaxYBounds.Max - CameraMinMaxYBounds.Min);

    public float ClampSize(float size) => Math.Clamp(size, CameraMinMaxYBounds.Min, CameraMinMaxYBounds.Max);

    /// <summary>Changes the size while the map stays put under a point of the screen, as far as the bounds allow.</summary>
    public void ZoomAround(Vector2 screenPoint, float size)
    {
        var held = Camera.ScreenToWorld(screenPoint);
        Size = ClampSize(size);
        MoveBy((held - Camera.ScreenToWorld(screenPoint)).XZ());
    }

    public void MoveBy(Vector2 step) => Position = Vector2.Clamp(
        Position + step,
        new(CameraMinMaxXBounds.Min, CameraMinMaxZBounds.Min),
        new(CameraMinMaxXBounds.Max, CameraMinMaxZBounds.Max));
}

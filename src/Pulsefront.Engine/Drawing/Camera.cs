namespace Pulsefront.Engine.Drawing;

/// <summary>Looks straight down on the map: right is +x, up is +z. While it is off, only overlay canvases are drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was last added to a scene.</summary>
    public static Camera? Main => Singleton<Camera>.OrNull;

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 5;

    public float PixelsPerUnit => Screen.Height / 2 / Size;

    public Matrix3x2 MapToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = Screen.Centre - Node.Position.XZ() * PixelsPerUnit };

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XZ(), MapToScreen);

    /// <summary>The point at a height over the map that lies under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float height = 0) =>
        (Node.Position.XZ() + (point - Screen.Centre) / PixelsPerUnit).OnMap(height);

    protected override void Attached() => Singleton<Camera>.Replace(this);
}

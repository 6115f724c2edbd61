using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Dragging.Throwing;

/// <summary>An object that a control drags about its own plane, inside a box around where it began.</summary>
public abstract class SexyDrag : Component
{
    private Vector3 _startPosition;

    public required Control Handle { get; init; }
    public Vector3 DragArea { get; init; } = new(-10);
    public Vector3 DragAreaOffset { get; init; } = new(-10);

    /// <summary>How far its plane lies under the camera.</summary>
    public float Distance() => MathF.Abs(Camera.Main!.Node.Position.Y - Node.Position.Y);

    protected abstract void Down(Vector2 screenPoint);

    protected abstract void Up(Vector2 screenPoint);

    protected abstract void Drag(Vector2 screenPoint);

    protected override void Created()
    {
        _startPosition = Node.Position;
        Handle.Pressed += () => Down(Pointer.Position);
        Handle.Released += () => Up(Pointer.Position);
        Handle.Dragged += Follow;
    }

    private void Follow(Vector2 screenPoint)
    {
        var (camera, centre) = (Camera.Main!, _startPosition + DragAreaOffset);
        Node.Position = camera.ScreenToWorld(screenPoint, camera.Node.Position.Y - Distance())
            .ClampVector(centre - DragArea / 2, centre + DragArea / 2);
        Drag(screenPoint);
    }
}

/*
 * Holds SelfBody still during a drag and gives PhysicalObject a velocity at its end. Callers use
 * StartDragObject, DragObject and EndDragObject in that order; the pointer overrides only raise
 * events and move nothing themselves.
 */
namespace Pulsefront.Game.LevelMode.Dragging.Throwing;

/// <summary>A body that is held still while dragged, and thrown when it is let go.</summary>
public class DraggablePhysicObject : SexyDrag
{
    /// <summary>
    /// Holds the position where the drag began. DragObject does not update it, so a throw is
    /// measured over the whole drag.
    /// </summary>
    private Vector3 _lastDragDirection;

    public event Action<Vector2>? OnDown;
    public event Action<Vector2>? OnUp;
    public event Action<Vector2>? OnDrag;

    public required CoastingBody SelfBody { get; init; }
    public required CoastingBody PhysicalObject { get; init; }
    public bool IsActive { get; set; } = true;

    public void StartDragObject(Vector3 position)
    {
        (SelfBody.IsKinematic, _lastDragDirection) = (true, position);
        StartDragAction(position);
    }

    public void DragObject(Vector3 position) => OnDragAction(position);

    /// <summary>
    /// Lets go without a throw: the velocity stays as it was.
    /// </summary>
    public void EndDragObject() => SelfBody.IsKinematic = false;

    public void EndDragObject(Vector3 position)
    {
        EndDragObject();
        if (IsActive)
        {
            // The distance is not divided by time: from (1, 2, 0) to (4, 6, 0) gives a velocity of
            // (3, 4, 0).
            PhysicalObject.Velocity = position with { Z = 0 } - _lastDragDirection;
        }
        EndDragAction(position);
    }

    protected virtual void StartDragAction(Vector3 position) { }

    protected virtual void OnDragAction(Vector3 position) { }

    protected virtual void EndDragAction(Vector3 position) { }

    protected override void Down(Vector2 screenPoint) => (IsActive ? OnDown : null)?.Invoke(screenPoint);

    protected override void Up(Vector2 screenPoint) => OnUp?.Invoke(screenPoint);

    protected override void Drag(Vector2 screenPoint) => (IsActive ? OnDrag : null)?.Invoke(screenPoint);
}

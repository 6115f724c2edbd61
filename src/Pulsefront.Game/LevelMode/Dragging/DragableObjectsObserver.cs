/*
 * Turns pointer states into one drag at a time. On a press, Tick looks for a draggable under the
 * pointer and starts it; a release drops it through SetCurrentHolding, and a pointer that is up
 * without a release cancels it. Other code can hand over an object that it has already started.
 */
namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>Watches the pointer, and starts and ends the scene's one drag. Switching it off cancels that drag.</summary>
public sealed class DragableObjectsObserver : Component
{
    public static DragableObjectsObserver Instance => Singleton<DragableObjectsObserver>.Instance;

    public int DragableObjectsLayer { get; init; } = 3;
    public float MaxRaycastDist { get; init; } = 50;
    /// <summary>
    /// Matched only against hits on DragableObjectsLayer, since FindPressed casts on no other
    /// layer.
    /// </summary>
    public IReadOnlyList<string> BlockTags { get; init; } = [];

    /// <summary>
    /// A destroyed object reads as null, so it is neither dropped nor blocks the next press.
    /// </summary>
    public DragableObject? CurrentHolding { get => field.Exists() ? field : null; private set; }

    public void SetCurrentHolding(DragableObject? dragableObject)
    {
        // The holder is replaced before StopDrag, so its listeners already see the new one.
        var previous = CurrentHolding;
        CurrentHolding = dragableObject;
        previous?.StopDrag();
    }

    public void CancelDrag()
    {
        var held = CurrentHolding;
        CurrentHolding = null;
        if (held is { Node.IsActiveInHierarchy: true })
        {
            held.CancelDrag();
        }
    }

    protected override void Created() => Singleton<DragableObjectsObserver>.Replace(this);

    protected override void Disabled() => CancelDrag();

    protected override void Tick()
    {
        if (Pointer.Released)
        {
            SetCurrentHolding(null);
        }
        else if (!Pointer.IsDown)
        {
            CancelDrag();
        }
        else if (Pointer.Pressed && CurrentHolding is null && FindPressed() is { } pressed)
        {
            pressed.StartDrag();
            CurrentHolding = pressed;
        }
    }

    private DragableObject? FindPressed()
    {
        var hits = Rays.All(Pointer.Position, LayerMask.Of(DragableObjectsLayer), MaxRaycastDist);
        // Every control covers the map, whichever layer it lies on.
        var isBlocked = hits.Exists(hit => BlockTags.Contains(hit.Node.Tag)) || World.Controls.At(Pointer.Position) is not null;
        // Only the first hit is tried; a draggable behind one that is refused is not picked up.
        return !isBlocked && hits.Count > 0
            && hits[0].Node.FindInParents<DragableObject>() is { IsRunning: true, IsDragAllowed: true, CanDrag: true } pressed
            ? pressed
            : null;
    }
}

/*
 * Starts the drag of its one assigned object and passes it to DragableObjectsObserver, which ends
 * the drag when the pointer is released. A limited button counts down and refuses at zero; an
 * infinite one ignores the count.
 */
using System.Globalization;

namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>A button that hands its object to the finger when it is pressed.</summary>
public class ObjectPlacingButton : Component
{
    public event Action<DragableObject>? OnSpawnObject;

    public DragableObject? DragableObject { get => field.Exists() ? field : null; set; }
    public bool Infinite { get; init; } = true;
    public int StartCount { get; init; } = 1;
    public Label? CountText { get; init; }
    public string CountTextFormat { get; init; } = "{0}";

    public int CurrentCount { get; private set; }
    public Node? ObjectsParent { get; private set; }

    public void Init(Node objectsParent) => ObjectsParent = objectsParent;

    public virtual void SpawnObject()
    {
        // With a StartCount of 1 and Infinite off, the first press takes the count to 0 and the
        // next is refused.
        if (DragableObject is not { IsDragAllowed: true } handedOut || (CurrentCount <= 0 && !Infinite))
        {
            return;
        }
        handedOut.StartDrag();
        CurrentCount--;
        UpdateText();
        // Whatever else was held until now is dropped by this call.
        DragableObjectsObserver.Instance.SetCurrentHolding(handedOut);
        OnSpawnObject?.Invoke(handedOut);
    }

    public void UpdateText()
    {
        if (!Infinite)
        {
            CountText?.Text = string.Format(CultureInfo.InvariantCulture, CountTextFormat, CurrentCount);
        }
    }

    public void Reset() => CurrentCount = StartCount;

    protected override void Started() => Reset();
}

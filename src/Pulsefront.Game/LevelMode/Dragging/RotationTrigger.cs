namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>Marks a place where a dragged object should take a rotation; of several, the highest priority counts.</summary>
public sealed class RotationTrigger : Component
{
    public Vector3 Rotation { get; init; }
    public int Priority { get; init; }
}

namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>How an object hangs under the finger, and what it looks through on its way down.</summary>
public sealed record DragSettings
{
    /// <summary>Whether it stays within <see cref="Constaints"/>.</summary>
    public bool UseConstraints { get; init; }

    public BoxConstaints Constaints { get; init; }

    /// <summary>How far above the pointer it is held, in thousandths of the screen's height.</summary>
    public float DragZOffset { get; init; }

    /// <summary>Its height over what lies under it while it is held.</summary>
    public float DragYOffset { get; init; }

    /// <summary>Its height over what it was dropped on.</summary>
    public float StayYOffset { get; init; }

    public float MoveAnimDuration { get; init; }
    public float OffsetAnimDuration { get; init; }
    public IReadOnlyList<string> IgnoreUnderCollidersTags { get; init; } = [];
    public LayerMask IgnoreLayers { get; init; }

    /// <summary>The distance in a tenth of a second above which its moving effect plays.</summary>
    public float MoveSpeedTreshold { get; init; }
}

namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>How an area is to grow, and whom it tells.</summary>
public sealed record Expansion
{
    /// <summary>Zero stands for the area's own first radius.</summary>
    public float StartRadius { get; init; }

    public bool InstantlyFirstExpand { get; init; }
    public bool PaintOnSurfaceOnStart { get; init; }
    public Action? OnSetStartRadius { get; init; }

    /// <summary>Runs at every step.</summary>
    public Action? OnMoveDownSphere { get; init; }

    public Action? OnMaxRadius { get; init; }
}

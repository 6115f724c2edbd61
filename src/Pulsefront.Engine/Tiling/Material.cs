namespace Pulsefront.Engine.Tiling;

/// <summary>How an area of the still map looks. Widths and offsets are virtual pixels, so they hold at every zoom.</summary>
public sealed record Material
{
    /// <summary>Draws nothing.</summary>
    public static Material None { get; } = new();

    public Color Fill { get; init; }
    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>Moves the area right and up, as a shadow needs.</summary>
    public Vector2 Offset { get; init; }

    public CellPattern? Cells { get; init; }
}

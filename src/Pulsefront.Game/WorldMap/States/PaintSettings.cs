namespace Pulsefront.Game.WorldMap.States;

/// <summary>The painting values that the level driver hands down to every state part.</summary>
public sealed record PaintSettings
{
    public required Color InfectionColor { get; init; }
    public required Color ExtraInfectionFillColor { get; init; }

    /// <summary>Seconds between two measurements of a part's painted share.</summary>
    public float ColorCounterUpdateInterval { get; init; } = 1;

    /// <summary>How far from the infection's colour a texel may be and still count; tighter after a plane.</summary>
    public float DefaultInfectThreshold { get; init; } = 0.5f;

    /// <inheritdoc cref="DefaultInfectThreshold"/>
    public float ExtraInfectThreshold { get; init; } = 0.3f;

    public float PaintHardnessOnSaveLoad { get; init; } = 50;
}

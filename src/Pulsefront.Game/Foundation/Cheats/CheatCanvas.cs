namespace Pulsefront.Game.Foundation.Cheats;

/// <summary>Marks the canvas that holds the developer's objects.</summary>
public sealed class CheatCanvas : Component
{
    public required IReadOnlyList<Node> Objects { get; init; }
}

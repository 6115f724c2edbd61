namespace Pulsefront.Game.Particles.Connections;

/// <summary>The paths to a locked dot that the player can pay for now.</summary>
public readonly record struct ShortestPathsData(IReadOnlyList<DotsPath> AllAvaiblePaths)
{
    public DotsPath? ShortestPath => AllAvaiblePaths.MinBy(static path => path.ActualLength);
}

using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>A counting task that listens to the map, or measures its goal by it.</summary>
public abstract class MapTask : CounterTaskBase
{
    public required LevelControllerV2 LevelController { get; init; }
}

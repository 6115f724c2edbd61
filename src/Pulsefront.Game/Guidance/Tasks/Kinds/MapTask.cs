using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>A counting task that listens to the map, or measures its goal by it.</summary>
public abstract class MapTask(TaskDesign<CounterTaskInfo> design) : CounterTaskBase(design)
{
    public required LevelControllerV2 LevelController { get; init; }
}

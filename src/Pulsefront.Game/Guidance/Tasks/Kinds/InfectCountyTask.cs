/*
 * Drops the three arguments of the level controller's county event and calls the inherited
 * handler.
 */
namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts fully infected counties.</summary>
public sealed class InfectCountyTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    protected override void Created() => LevelController.OnFullyInfectCounty += (_, _, _) => DoTaskActionHandler();
}

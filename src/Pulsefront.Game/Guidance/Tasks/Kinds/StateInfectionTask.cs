/*
 * Passes the level controller's state infection event on to the inherited task action handler.
 */
namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts fully infected states.</summary>
public sealed class StateInfectionTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    protected override void Created() => LevelController.OnInfectState += DoTaskActionHandler;
}

/*
 * Hands each connection event of the level controller to the inherited task action handler.
 */
namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts new links between particles.</summary>
public sealed class ConnectionsTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    protected override void Created() => LevelController.OnConnection += DoTaskActionHandler;
}

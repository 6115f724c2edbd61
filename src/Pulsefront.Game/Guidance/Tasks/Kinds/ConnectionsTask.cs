namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts new links between particles.</summary>
public sealed class ConnectionsTask : MapTask
{
    protected override void Created() => LevelController.OnConnection += DoTaskActionHandler;
}

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts fully infected states.</summary>
public sealed class StateInfectionTask : MapTask
{
    protected override void Created() => LevelController.OnInfectState += DoTaskActionHandler;
}

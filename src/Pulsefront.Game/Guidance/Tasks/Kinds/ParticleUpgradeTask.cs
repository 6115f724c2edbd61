namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts the levels that particles gain.</summary>
public sealed class ParticleUpgradeTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    protected override void Created() => LevelController.OnParticleUpgrade += DoTaskActionHandler;
}

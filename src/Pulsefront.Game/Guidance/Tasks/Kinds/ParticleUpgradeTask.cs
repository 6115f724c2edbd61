namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts the levels that particles gain.</summary>
public sealed class ParticleUpgradeTask : MapTask
{
    protected override void Created() => LevelController.OnParticleUpgrade += DoTaskActionHandler;
}

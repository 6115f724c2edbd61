namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts the stars of a particle's ordinary levels.</summary>
public sealed class CollectStarsTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    protected override void Created() => LevelController.OnCollectStar += isExtraInfection =>
    {
        if (!isExtraInfection)
        {
            DoTaskActionHandler();
        }
    };
}

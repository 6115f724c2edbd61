namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Asks for a skull from every particle with a plane's levels left, and skips itself when there is none.</summary>
public sealed class CollectScullsTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    public override void StartTask()
    {
        var waiting = LevelController.GetUnlockedStates().SelectMany(state => state.Viruses)
            .Count(particle => particle.IsBought && particle.HasExtraLevelsLeft);
        if (waiting == 0)
        {
            SkipTaskHandler();
            return;
        }

        Require(waiting);
        base.StartTask();
    }

    protected override void Created() => LevelController.OnCollectStar += isExtraInfection =>
    {
        if (isExtraInfection)
        {
            DoTaskActionHandler();
        }
    };
}

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts the stars of a particle's ordinary levels.</summary>
public sealed class CollectStarsTask : MapTask
{
    protected override void Created() => LevelController.OnCollectStar += isExtraInfection =>
    {
        if (!isExtraInfection)
        {
            DoTaskActionHandler();
        }
    };
}

/*
 * Remembers which stage is in play. Start records it and counts an attempt at the level; Complete
 * and Fail end the play but leave CurrentStage and CurrentLevel at their last values.
 */
namespace Pulsefront.Game.Services.Usage;

/// <summary>The stage that the level mode is playing, which every analytics event is stamped with.</summary>
internal sealed class StageProgress
{
    private bool _isPlaying;

    public int CurrentLevel { get; private set; }
    public int CurrentStage { get; private set; }

    public void Start(int stageNumber, int levelNumber, string levelId)
    {
        (CurrentStage, CurrentLevel, _isPlaying) = (stageNumber, levelNumber, true);
        Marquill.Core.GetUseStats().RecordAttempt(levelId);
        Log.Info($"Stage {stageNumber} of {levelId} started");
    }

    /// <summary>Whether that stage was being played.</summary>
    public bool Complete(int levelSize, int score, int stageNumber, string levelId)
    {
        // Read before the flag is cleared. After stage 3 starts, completing 3 gives true and
        // completing it again false; completing 2 instead gives false, yet ends the play too.
        var wasPlaying = _isPlaying && stageNumber == CurrentStage;
        _isPlaying = false;
        Log.Info($"Stage {stageNumber} of {levelId} (size {levelSize}) completed with {score} points");
        return wasPlaying;
    }

    public void Fail(int score, int stageNumber, string levelId)
    {
        _isPlaying = false;
        Log.Info($"Stage {stageNumber} of {levelId} failed with {score} points");
    }
}

/*
 * Keeps a count by kind and a timer that a tween raises once a second. Each upgrade reports both,
 * and Reset clears them for a new level.
 */
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Particles;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>Counts a level's merges by kind, and reports each with the seconds since the one before.</summary>
internal sealed class MergeReporter
{
    private ParticlesCounter _upgadedParticlesCount;
    private int _timeFromLastMerge;

    public void StartMergerTimer(ISceneObject owner) => Tween.Every(1, IncreaseTimer).TiedTo(owner);

    public void IncreaseTimer() => _timeFromLastMerge++;

    public void Reset() => (_upgadedParticlesCount, _timeFromLastMerge) = (default, 0);

    /// <summary>
    /// The count already includes this merge. Merges 3 and 8 seconds after a reset report 3 and 5,
    /// as the timer restarts after each.
    /// </summary>
    public void OnUpgradeParticle(DragableVirus particle, int currentLevel, int gameLevel)
    {
        _upgadedParticlesCount = _upgadedParticlesCount.WithOneMore(particle.Kind);
        AnalyticsEvents.Instance.MergeEvent(
            AnalyticsEvents.LevelId(gameLevel + 1), $"{particle.GetType().Name}_{currentLevel}",
            _upgadedParticlesCount.Of(particle.Kind), _timeFromLastMerge);
        _timeFromLastMerge = 0;
    }
}

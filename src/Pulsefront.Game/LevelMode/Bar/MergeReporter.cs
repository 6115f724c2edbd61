using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Particles;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>Counts a level's merges by kind, and reports each with the seconds since the one before.</summary>
internal sealed class MergeReporter
{
    private ParticlesCounter _upgadedParticlesCount;
    private int _timeFromLastMerge;

    public void StartMergerTimer(ISceneObject owner) => Tween.Every(1, () => _timeFromLastMerge++).TiedTo(owner);

    public void Reset() => (_upgadedParticlesCount, _timeFromLastMerge) = (default, 0);

    public void Report(DragableVirus particle, int gameLevel)
    {
        _upgadedParticlesCount = _upgadedParticlesCount.WithOneMore(particle.Kind);
        AnalyticsEvents.Instance.MergeEvent(
            $"level_{gameLevel + 1}", $"{particle.GetType().Name}_{particle.CurrentLevel}",
            _upgadedParticlesCount.Of(particle.Kind), _timeFromLastMerge);
        _timeFromLastMerge = 0;
    }
}

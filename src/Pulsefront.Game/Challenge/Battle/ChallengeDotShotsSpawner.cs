/*
 * Repeats a sequence that takes an idle shot from the pool, or makes one, and sends it from start
 * to target. StartSpawning must come before GetShotFromPool, because it chooses the template. To
 * clear a line, stop the spawning before destroying the shots, or the next firing would fill the
 * pool again.
 */
namespace Pulsefront.Game.Challenge.Battle;

/// <summary>Fires a line's shots, and reuses those that have landed.</summary>
public sealed class ChallengeDotShotsSpawner
{
    private readonly List<ChallengeDotShot> _shotsPool = [];
    private Tween? _spawnSequence;
    private ChallengeTeamSettings _currentTeamSettings;

    public required Node SpawnParent { get; init; }

    public IReadOnlyList<ChallengeDotShot> ShotsPool => _shotsPool;

    /// <summary>Fires first and waits after.</summary>
    public void StartSpawning(
        ChallengeTeamName team, ChallengeConnectionLine connection, Node start, Node target,
        float delay, float speed, Action onSpawnShot)
    {
        StopSpawning();
        _currentTeamSettings = TeamsVisualSettings.Instance.GetTeamVisualSettings(team);
        if (_currentTeamSettings.ShotTemplate is not null)
        {
            _spawnSequence = Tween.Sequence().Call(Fire).Wait(delay).Loop().TiedTo(connection);
        }

        void Fire()
        {
            GetShotFromPool().StartMove(team, connection, start, target, speed);
            onSpawnShot();
        }
    }

    /// <summary>
    /// Only ends the firing; shots in flight go on.
    /// </summary>
    public void StopSpawning() => _spawnSequence?.Kill();

    public ChallengeDotShot GetShotFromPool()
    {
        // With a delay of 1 second and flights of 2.5, three shots suffice: the fourth firing
        // reuses the first.
        if (_shotsPool.Find(static pooled => !pooled.IsActive) is not { } shot)
        {
            _shotsPool.Add(shot = SpawnParent.Instantiate(_currentTeamSettings.ShotTemplate!));
        }

        return shot;
    }

    public void DestroyShots()
    {
        _shotsPool.ForEach(static shot => shot.Destroy());
        _shotsPool.Clear();
    }
}

namespace Pulsefront.Game.Particles.Connections;

/// <summary>Goes round the locked dots, one at a time, and marks those that the player could reach and pay for now.</summary>
internal sealed class ReachabilityCheck(PathSearch search, Action<IReadOnlyList<DotsPath>> onRoundEnd)
{
    private readonly List<IConnectionDot> _allAvaibleInactiveDots = [];
    private readonly List<IConnectionDot> _allActiveDots = [];
    private readonly Stack<IConnectionDot> _unchecked = new();
    private readonly List<DotsPath> _found = [];

    public void AddLocked(IConnectionDot dot) => _allAvaibleInactiveDots.Add(dot);

    public void MarkActive(IConnectionDot dot)
    {
        _allAvaibleInactiveDots.Remove(dot);
        if (!_allActiveDots.Contains(dot))
        {
            _allActiveDots.Add(dot);
        }
    }

    public void CheckNext()
    {
        if (_unchecked.Count == 0)
        {
            foreach (var locked in _allAvaibleInactiveDots)
            {
                _unchecked.Push(locked);
            }

            onRoundEnd(_found);
            _found.Clear();
        }

        if (_unchecked.TryPop(out var dot) && !dot.IsActive && CheckConnectionAbilityForDot(dot) is { } path)
        {
            _found.Add(path);
        }
    }

    public List<DotsPath> ForceCheckConnectionsAbility() =>
        [.. _allAvaibleInactiveDots.Select(CheckConnectionAbilityForDot).OfType<DotsPath>()];

    private DotsPath? CheckConnectionAbilityForDot(IConnectionDot dot)
    {
        var paths = FindPayablePaths(dot);
        dot.IndicateConnectionAbility(paths.AllAvaiblePaths.Count > 0);
        return paths.ShortestPath;
    }

    private ShortestPathsData FindPayablePaths(IConnectionDot dot)
    {
        // The first path found is kept, and would be the answer for every further active dot too.
        var path = search.CalculatePathFromAny(_allActiveDots, dot);
        return new(path is not null && dot.IsCanFinishPath(path.CalculateCost()) ? [path] : []);
    }
}

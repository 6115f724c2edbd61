namespace Pulsefront.Game.Particles.Connections;

/// <summary>
/// Finds paths between dots and keeps the best one seen to each. It is no shortest-path search, and prices rely on that: dots are
/// expanded once each, in registration order. Nor is a kept path refreshed; only a strictly shorter one replaces it.
/// A search repeated from the same dot over the same graph would offer the same paths again, which the kept ones already beat or
/// equal; so such a search is left out, and a dot that it did not reach then has no kept path.
/// </summary>
public sealed class PathSearch(DotGraph graph)
{
    private const int None = -1;

    private readonly Dictionary<IConnectionDot, DotsPath> _shortestPathsToDots = [];
    private readonly Queue<(IConnectionDot From, IConnectionDot To)> _requests = new();
    private readonly PriorityQueue<int, int> _unexpanded = new();
    private readonly SearchInputs _inputs = new(graph);

    // The number of the graph at each dot's last search from it.
    private readonly Dictionary<IConnectionDot, int> _searchedAt = [];

    // Steps are only ever added, so a path keeps its old beginning when a dot on it is later reached by a better way.
    private readonly List<Step> _steps = [];
    private int[] _lastStepTo = [];

    public bool IsParallelCalculatingPathToDot => _requests.Count > 0;

    public DotsPath? GetExistingShortestPathToDot(IConnectionDot dot) => _shortestPathsToDots.GetValueOrDefault(dot);

    /// <summary>The path that this search found, whatever is kept. Every path it finds is offered for keeping.</summary>
    public DotsPath? CalculatePathBetweenDots(IConnectionDot from, IConnectionDot to) => Calculate(from, to, _inputs.Look());

    /// <summary>The path kept to a dot, or else the first found by a search from each head in turn.</summary>
    public DotsPath? CalculatePathFromAny(IReadOnlyList<IConnectionDot> heads, IConnectionDot to)
    {
        // Searches change nothing that they read, so one look at the graph holds for them all.
        var version = _inputs.Look();
        DotsPath? path = null;
        for (var i = 0; path is null && i < heads.Count; i++)
        {
            path = GetExistingShortestPathToDot(to) ?? Calculate(heads[i], to, version);
        }

        return path;
    }

    /// <summary>Asks for a search that only feeds the kept paths; they run one to a frame, first come first served.</summary>
    public void CalculatePathBetweenDotsParallel(IConnectionDot from, IConnectionDot to) => _requests.Enqueue((from, to));

    public void RunNextRequest()
    {
        // A request that is left out still takes its frame, so that the later ones run when they always did.
        if (_requests.TryDequeue(out var request) && _inputs.Look() is var version && !IsSearched(request.From, version))
        {
            Search(request.From, version);
        }
    }

    private DotsPath? Calculate(IConnectionDot from, IConnectionDot to, int version)
    {
        // Had that search reached the target, a path to it would be kept.
        if (GetExistingShortestPathToDot(to) is null && IsSearched(from, version))
        {
            return null;
        }

        Search(from, version);
        var target = graph.IndexOf(to);
        return target == None || _lastStepTo[target] == None ? null : Trace(from, _steps[_lastStepTo[target]]);
    }

    private bool IsSearched(IConnectionDot from, int version) => _searchedAt.TryGetValue(from, out var at) && at == version;

    private void Search(IConnectionDot from, int version)
    {
        Explore(from);
        UpdateAllShortestPaths(from);

        // A dot that is not registered has its neighbours worked out afresh, from dots that the inputs do not watch.
        if (graph.Contains(from))
        {
            _searchedAt[from] = version;
        }
    }

    private void Explore(IConnectionDot from)
    {
        Array.Resize(ref _lastStepTo, graph.Dots.Count);
        Array.Fill(_lastStepTo, None);
        _steps.Clear();
        _unexpanded.Clear();

        Expand(from, from, None);
        for (var pass = 1; pass < graph.Dots.Count && _unexpanded.TryDequeue(out var index, out _); pass++)
        {
            Expand(from, graph.Dots[index], _lastStepTo[index]);
        }
    }

    private void Expand(IConnectionDot head, IConnectionDot dot, int stepToDot)
    {
        var behind = stepToDot == None ? default : _steps[stepToDot];
        foreach (var index in graph.NeighboursOf(dot))
        {
            var next = graph.Dots[index];
            var isLinked = dot.IsAlreadyConnectedTo(next);

            // Only the first segment may run along a link, and it is then free.
            if (next == head || !next.IsConnectionAllowed || (isLinked && dot != head))
            {
                continue;
            }

            var distance = dot.GetDistanceToDot(next);
            var step = new Step(index, stepToDot, behind.Length + distance, behind.ActualLength + (isLinked ? 0 : distance));
            if (_lastStepTo[index] == None)
            {
                _unexpanded.Enqueue(index, index);
            }
            else if (step.Length >= _steps[_lastStepTo[index]].Length)
            {
                continue;
            }

            _lastStepTo[index] = _steps.Count;
            _steps.Add(step);
        }
    }

    private void UpdateAllShortestPaths(IConnectionDot head)
    {
        foreach (var step in _lastStepTo)
        {
            if (step != None)
            {
                UpdateShortestPath(head, _steps[step]);
            }
        }
    }

    private void UpdateShortestPath(IConnectionDot head, Step last)
    {
        var target = graph.Dots[last.Dot];
        if (GetExistingShortestPathToDot(target) is not { } kept || last.ActualLength < kept.ActualLength)
        {
            _shortestPathsToDots[target] = Trace(head, last);
        }
    }

    private DotsPath Trace(IConnectionDot head, Step last)
    {
        List<IConnectionDot> dots = [graph.Dots[last.Dot]];
        for (var previous = last.Previous; previous != None; previous = _steps[previous].Previous)
        {
            dots.Add(graph.Dots[_steps[previous].Dot]);
        }

        dots.Reverse();
        return new DotsPath(head, dots, last.Length);
    }

    /// <summary>A dot that the search has reached, and the way there.</summary>
    private readonly record struct Step(int Dot, int Previous, float Length, float ActualLength);
}

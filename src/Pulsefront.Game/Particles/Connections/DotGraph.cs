namespace Pulsefront.Game.Particles.Connections;

/// <summary>The registered dots, numbered in registration order, with each one's neighbours worked out once.</summary>
public sealed class DotGraph
{
    private readonly List<IConnectionDot> _allCurrentDots = [];
    private readonly Dictionary<IConnectionDot, List<int>> _neighbours = [];

    public IReadOnlyList<IConnectionDot> Dots => _allCurrentDots;

    public bool Contains(IConnectionDot dot) => _neighbours.ContainsKey(dot);

    /// <summary>-1 for a dot that is not registered.</summary>
    public int IndexOf(IConnectionDot dot) => _allCurrentDots.IndexOf(dot);

    /// <summary>False when the dot is registered already.</summary>
    public bool Add(IConnectionDot dot)
    {
        if (Contains(dot))
        {
            return false;
        }

        var neighbours = _neighbours[dot] = FindNeighbours(dot);
        foreach (var index in neighbours)
        {
            _neighbours[_allCurrentDots[index]].Add(_allCurrentDots.Count);
        }

        _allCurrentDots.Add(dot);
        return true;
    }

    /// <summary>The numbers of the registered dots next to a dot, which need not be registered itself.</summary>
    public List<int> NeighboursOf(IConnectionDot dot) => _neighbours.GetValueOrDefault(dot) ?? FindNeighbours(dot);

    private List<int> FindNeighbours(IConnectionDot dot) =>
        [.. Enumerable.Range(0, Dots.Count).Where(index => dot.IsCanDirectlyConnectTo(Dots[index]))];
}

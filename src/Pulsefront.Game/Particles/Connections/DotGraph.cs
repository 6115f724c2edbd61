namespace Pulsefront.Game.Particles.Connections;

/// <summary>The registered dots, numbered in registration order, with each one's neighbours worked out once.</summary>
public sealed class DotGraph
{
    private readonly List<IConnectionDot> _dots = [];
    private readonly Dictionary<IConnectionDot, List<int>> _neighbours = [];

    public IReadOnlyList<IConnectionDot> Dots => _dots;

    public bool Contains(IConnectionDot dot) => _neighbours.ContainsKey(dot);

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
            _neighbours[_dots[index]].Add(_dots.Count);
        }

        _dots.Add(dot);
        return true;
    }

    /// <summary>The numbers of the registered dots next to a dot, which need not be registered itself.</summary>
    public List<int> NeighboursOf(IConnectionDot dot) => _neighbours.GetValueOrDefault(dot) ?? FindNeighbours(dot);

    private List<int> FindNeighbours(IConnectionDot dot) =>
        [.. Enumerable.Range(0, _dots.Count).Where(index => dot.IsCanDirectlyConnectTo(_dots[index]))];
}

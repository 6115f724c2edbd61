namespace Pulsefront.Game.Particles.Connections;

/// <summary>
/// Tells when anything that a search reads may have changed: the registered dots, their links, and which of them allow
/// connections. The dots' places are taken as fixed, as their cached distances already take them.
/// </summary>
internal sealed class SearchInputs(DotGraph graph)
{
    // For each registered dot, twice its count of links, plus one while it allows connections. Links are only ever added, so
    // an equal count is an equal set of links.
    private readonly List<int> _seen = [];
    private int _version;

    /// <summary>The number of the graph as it is now, which changes whenever anything differs from the last look.</summary>
    public int Look()
    {
        var dots = graph.Dots;
        var isChanged = false;
        for (var index = 0; index < dots.Count; index++)
        {
            var seen = dots[index].DotsConnectedTo.Count * 2 + (dots[index].IsConnectionAllowed ? 1 : 0);
            if (index == _seen.Count)
            {
                _seen.Add(seen);
                isChanged = true;
            }
            else if (_seen[index] != seen)
            {
                _seen[index] = seen;
                isChanged = true;
            }
        }

        _version += isChanged ? 1 : 0;
        return _version;
    }
}

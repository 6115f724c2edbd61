using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Scenes;

/// <summary>
/// The count of a tree's gatherings for drawing, and the nodes marked since the last. A change made between two gatherings
/// is stamped with the count of the next, so that stamps of older changes need never be wiped.
/// </summary>
internal sealed class DrawGenerations
{
    // Past this many marks between two gatherings, as in a window that is not drawn for a while, the next one walks the
    // whole tree instead; the marked are let go.
    private const int MostMarked = 4096;

    private readonly List<Node> _marked = [];

    // Until a gathering comes, as in a world that nobody draws, no node is held.
    private bool _isOverrun = true;

    public int Now;

    /// <summary>The nodes marked since the last gathering, in the order marked; none where there were too many to keep.</summary>
    public ReadOnlySpan<Node> Marked => CollectionsMarshal.AsSpan(_marked);

    /// <summary>Whether there were too many marks to keep, so that the next gathering must walk the whole tree.</summary>
    public bool IsOverrun => _isOverrun;

    public void Add(Node node)
    {
        if (_isOverrun)
        {
            return;
        }
        if (_marked.Count == MostMarked)
        {
            _isOverrun = true;
            _marked.Clear();
            return;
        }
        _marked.Add(node);
    }

    /// <summary>
    /// Touches each node above those marked since the last gathering, where they now are, and forgets them; false where
    /// there were too many to keep.
    /// </summary>
    public bool TouchMarked()
    {
        foreach (var node in _marked)
        {
            node.Touch();
        }
        var isComplete = !_isOverrun;
        Forget();
        return isComplete;
    }

    /// <summary>Forgets the marks, once a gathering has taken each marked branch anew where it lay.</summary>
    public void Forget()
    {
        _marked.Clear();
        _isOverrun = false;
    }
}

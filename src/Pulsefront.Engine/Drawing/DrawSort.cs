namespace Pulsefront.Engine.Drawing;

/// <summary>Puts a frame's items into the drawing order, starting from the last frame's.</summary>
internal sealed class DrawSort
{
    private ViewItem[] _sorted = [];
    private SortKey[] _keys = [];

    // How many keys the last sort put in order, which the next frame starts from; -1 for none.
    private int _sortedCount = -1;
    private int _lastLength;

    /// <summary>The last frame's items in their order.</summary>
    public Span<ViewItem> Last => _sorted.AsSpan(0, _lastLength);

    /// <summary>The items in the drawing order, valid until the next sort.</summary>
    public Span<ViewItem> Sorted(ReadOnlySpan<ViewItem> collected)
    {
        // Sorting keys rather than whole items moves a sixth of the bytes. A frame mostly collects what the last one did,
        // in nearly the same order, so the last frame's order is sorted from where it stands.
        if (_sorted.Length < collected.Length)
        {
            (_sorted, _keys) = (new ViewItem[collected.Length * 2], new SortKey[collected.Length * 2]);
            _sortedCount = -1;
        }
        var keys = _keys.AsSpan(0, collected.Length);
        if (_sortedCount != keys.Length || !TrySortFromLast(collected, keys))
        {
            for (var i = 0; i < keys.Length; i++)
            {
                keys[i] = new SortKey(collected[i].Depth, i);
            }
            keys.Sort();
            _sortedCount = keys.Length;
        }
        var sorted = _sorted.AsSpan(0, collected.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            sorted[i] = collected[keys[i].Index];
        }
        // What lay beyond the list's end goes, so that graphics that left are not held.
        if (_lastLength > collected.Length)
        {
            Array.Clear(_sorted, collected.Length, _lastLength - collected.Length);
        }
        _lastLength = collected.Length;
        return sorted;
    }

    // Sorts the last frame's order again by insertion, which costs one pass where nothing moved and a few steps for each item
    // that did; past a few steps an item, it gives up for a whole sort.
    private static bool TrySortFromLast(ReadOnlySpan<ViewItem> collected, Span<SortKey> keys)
    {
        var steps = 4 * keys.Length;
        for (var i = 0; i < keys.Length; i++)
        {
            var key = new SortKey(collected[keys[i].Index].Depth, keys[i].Index);
            var j = i;
            for (; j > 0 && keys[j - 1].CompareTo(key) > 0; j--)
            {
                keys[j] = keys[j - 1];
                if (--steps < 0)
                {
                    return false;
                }
            }
            keys[j] = key;
        }
        return true;
    }

    /// <summary>Where an item goes in the drawing order: by depth, and among equals by the order of the tree.</summary>
    private readonly record struct SortKey(DrawDepth Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => Depth.CompareTo(other.Depth) is var result and not 0 ? result : Index - other.Index;
    }
}

namespace Pulsefront.Engine.Drawing;

/// <summary>Puts a frame's items into the drawing order, starting from the last frame's.</summary>
internal sealed class DrawSort
{
    private ViewItem[] _sorted = [];
    private SortKey[] _keys = [], _merged = [];
    private bool[] _isKept = [];

    // How many keys the last sort put in order, which the next frame starts from; -1 for none.
    private int _sortedCount = -1;
    private int _lastLength;

    /// <summary>The last frame's items in their order.</summary>
    public Span<ViewItem> Last => _sorted.AsSpan(0, _lastLength);

    /// <summary>
    /// The items in the drawing order, valid until the next sort. <paramref name="fromLast"/> tells for each of the last
    /// frame's items which of these it now is, or -1 where none is.
    /// </summary>
    public Span<ViewItem> Sorted(ReadOnlySpan<ViewItem> collected, ReadOnlySpan<int> fromLast)
    {
        // Sorting keys rather than whole items moves a sixth of the bytes. A frame mostly collects what the last one did, in
        // the same order, so the last frame's order is sorted again from where it stands, and only what came new is sorted
        // afresh and merged into it.
        if (_sorted.Length < collected.Length)
        {
            _sorted = new ViewItem[collected.Length * 2];
            Array.Resize(ref _keys, collected.Length * 2);
            (_merged, _isKept) = (new SortKey[collected.Length * 2], new bool[collected.Length * 2]);
        }
        var keys = _keys.AsSpan(0, collected.Length);
        var kept = _sortedCount == fromLast.Length ? KeepLast(collected, fromLast) : 0;
        if (!TrySortFromLast(keys[..kept]))
        {
            kept = 0;
        }
        var isKept = _isKept.AsSpan(0, collected.Length);
        if (kept == 0)
        {
            isKept.Clear();
        }
        var fresh = kept;
        for (var i = 0; i < isKept.Length; i++)
        {
            if (!isKept[i])
            {
                keys[fresh++] = new SortKey(collected[i].Depth, i);
            }
        }
        keys[kept..].Sort();
        if (kept > 0 && kept < keys.Length)
        {
            Merge(keys, kept);
        }
        _sortedCount = keys.Length;
        var sorted = _sorted.AsSpan(0, collected.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            sorted[i] = collected[_keys[i].Index];
        }
        // What lay beyond the list's end goes, so that graphics that left are not held.
        if (_lastLength > collected.Length)
        {
            Array.Clear(_sorted, collected.Length, _lastLength - collected.Length);
        }
        _lastLength = collected.Length;
        return sorted;
    }

    // The last order's keys of the items that are still there, in that order, first; and which items they are.
    private int KeepLast(ReadOnlySpan<ViewItem> collected, ReadOnlySpan<int> fromLast)
    {
        var isKept = _isKept.AsSpan(0, collected.Length);
        isKept.Clear();
        var kept = 0;
        for (var k = 0; k < _sortedCount; k++)
        {
            if (fromLast[_keys[k].Index] is var now and >= 0)
            {
                _keys[kept++] = new SortKey(collected[now].Depth, now);
                isKept[now] = true;
            }
        }
        return kept;
    }

    // Sorts the last frame's order again by insertion, which costs one pass where nothing moved and a few steps for each item
    // that did; past a few steps an item, it gives up for a whole sort.
    private static bool TrySortFromLast(Span<SortKey> keys)
    {
        var steps = 4 * keys.Length;
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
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

    // Merges the two sorted runs that meet at the split into one.
    private void Merge(Span<SortKey> keys, int split)
    {
        var merged = _merged.AsSpan(0, keys.Length);
        var (a, b) = (0, split);
        for (var i = 0; i < merged.Length; i++)
        {
            merged[i] = b == keys.Length || a < split && keys[a].CompareTo(keys[b]) <= 0 ? keys[a++] : keys[b++];
        }
        merged.CopyTo(keys);
    }

    /// <summary>Where an item goes in the drawing order: by depth, and among equals by the order of the tree.</summary>
    private readonly record struct SortKey(DrawDepth Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => Depth.CompareTo(other.Depth) is var result and not 0 ? result : Index - other.Index;
    }
}

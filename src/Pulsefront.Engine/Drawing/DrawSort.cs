namespace Pulsefront.Engine.Drawing;

/// <summary>Puts a frame's items into the drawing order, starting from the last frame's.</summary>
internal sealed class DrawSort
{
    // How far ahead a graphic of the last frame is looked for among this frame's, past those that came meanwhile.
    private const int LookAhead = 16;

    private ViewItem[] _sorted = [];
    private SortKey[] _keys = [];
    private Graphic?[] _last = [];
    private int[] _moved = [];
    private bool[] _isTaken = [];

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
            var length = collected.Length * 2;
            (_sorted, _keys, _last, _moved, _isTaken) = (new ViewItem[length], new SortKey[length], new Graphic?[length], new int[length], new bool[length]);
            _sortedCount = -1;
        }
        var keys = _keys.AsSpan(0, collected.Length);
        if (_sortedCount < 0 || _sortedCount != keys.Length && !TryFollow(collected) || !TrySortFromLast(collected, keys))
        {
            for (var i = 0; i < keys.Length; i++)
            {
                keys[i] = new SortKey(collected[i].Depth, i);
            }
            keys.Sort();
        }
        _sortedCount = keys.Length;
        var sorted = _sorted.AsSpan(0, collected.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            sorted[i] = collected[keys[i].Index];
            // Mostly the same graphic lies there, which need not be written again.
            if (_last[i] != collected[i].Graphic)
            {
                _last[i] = collected[i].Graphic;
            }
        }
        // What lay beyond the list's end goes, so that graphics that left are not held.
        if (_lastLength > collected.Length)
        {
            Array.Clear(_sorted, collected.Length, _lastLength - collected.Length);
            Array.Clear(_last, collected.Length, _lastLength - collected.Length);
        }
        _lastLength = collected.Length;
        return sorted;
    }

    // Where some graphics came or went, the last frame's keys are taken to where their graphics now lie, which the tree's
    // order keeps; those that went are left out and those that came are put last, to be sorted in by insertion. False where
    // too few could be followed to be worth it.
    private bool TryFollow(ReadOnlySpan<ViewItem> collected)
    {
        var last = _last.AsSpan(0, _sortedCount);
        var moved = _moved.AsSpan(0, _sortedCount);
        var isTaken = _isTaken.AsSpan(0, collected.Length);
        isTaken.Clear();
        var (now, followed) = (0, 0);
        for (var i = 0; i < last.Length; i++)
        {
            var found = now;
            for (var end = Math.Min(collected.Length, now + LookAhead); found < end && collected[found].Graphic != last[i]; found++)
            {
            }
            if (found < collected.Length && collected[found].Graphic == last[i])
            {
                (moved[i], isTaken[found], now) = (found, true, found + 1);
                followed++;
            }
            else
            {
                moved[i] = -1;
            }
        }
        if (collected.Length - followed > LookAhead)
        {
            return false;
        }
        // The keys are rewritten in place: each written slot lies at or before the one read.
        var keys = _keys;
        var count = 0;
        for (var i = 0; i < last.Length; i++)
        {
            if (moved[keys[i].Index] is var index and >= 0)
            {
                keys[count++] = new SortKey(default, index);
            }
        }
        for (var i = 0; i < isTaken.Length; i++)
        {
            if (!isTaken[i])
            {
                keys[count++] = new SortKey(default, i);
            }
        }
        return true;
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

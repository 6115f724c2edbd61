namespace Pulsefront.Engine.Drawing;

/// <summary>
/// A graphic of a node that a gathering entered, if it was in view or is watched: whether it showed, its bounds then, and
/// its item if it was in view.
/// </summary>
internal readonly record struct DrawEntry(ViewItem Item, Rect Bounds, bool Shows, bool IsInView, bool IsWatched);

/// <summary>The entries of a gathering, in the order of the tree, so that a node's and all beneath it lie together.</summary>
internal sealed class DrawEntries
{
    private DrawEntry[] _all = new DrawEntry[64];

    // How far entries may have been written, beyond which all is clear.
    private int _left;

    public int Count { get; private set; }

    public ReadOnlySpan<DrawEntry> All => _all.AsSpan(0, Count);

    public void Add(in DrawEntry entry)
    {
        if (Count == _all.Length)
        {
            Array.Resize(ref _all, Count * 2);
        }
        _all[Count++] = entry;
    }

    /// <summary>Takes a run of another gathering's entries as they were.</summary>
    public void CopyFrom(DrawEntries other, int start, int count)
    {
        if (count == 0)
        {
            return;
        }
        if (Count + count > _all.Length)
        {
            Array.Resize(ref _all, Math.Max(_all.Length * 2, Count + count));
        }
        Array.Copy(other._all, start, _all, Count, count);
        Count += count;
    }

    /// <summary>Starts again from none; what is not written over is wiped once it is known to be left over.</summary>
    public void Clear()
    {
        _left = Math.Max(_left, Count);
        Count = 0;
    }

    /// <summary>Wipes what lies beyond the entries, so that graphics that went are not held.</summary>
    public void WipeLeftOver()
    {
        if (_left > Count)
        {
            Array.Clear(_all, Count, _left - Count);
        }
        _left = Count;
    }

    /// <summary>The items in view, in the order of the tree.</summary>
    public void InView(List<ViewItem> items)
    {
        items.Clear();
        foreach (ref readonly var entry in All)
        {
            if (entry.IsInView)
            {
                items.Add(entry.Item);
            }
        }
    }
}

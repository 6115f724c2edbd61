namespace Pulsefront.Engine.Drawing;

/// <summary>
/// A graphic of a node that a gathering entered: whether it showed, its bounds then, and its item if it was in view.
/// </summary>
internal readonly record struct DrawEntry(ViewItem Item, Rect Bounds, bool Shows, bool IsInView);

/// <summary>The entries of a gathering, in the order of the tree, so that a node's and all beneath it lie together.</summary>
internal sealed class DrawEntries
{
    private DrawEntry[] _all = new DrawEntry[64];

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
        if (Count + count > _all.Length)
        {
            Array.Resize(ref _all, Math.Max(_all.Length * 2, Count + count));
        }
        Array.Copy(other._all, start, _all, Count, count);
        Count += count;
    }

    /// <summary>Forgets the entries, and the graphics that they held.</summary>
    public void Clear()
    {
        Array.Clear(_all, 0, Count);
        Count = 0;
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

using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// A graphic of a node that a gathering entered, if it was in view or is watched: whether it showed, its bounds then, and
/// its item if it was in view.
/// </summary>
internal record struct DrawEntry(ViewItem Item, Rect Bounds, bool Shows, bool IsInView, bool IsWatched)
{
    /// <summary>One more than its index among the items of the last gathering that kept it; none for one gathered anew.</summary>
    public int WasItem;
}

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

    /// <summary>
    /// Puts all of another gathering's entries in place of a run of these, moving those after it along. As many as there
    /// were take the old ones' places in the items, so that the drawing order starts from where those lay.
    /// </summary>
    public void Replace(int start, int count, DrawEntries other)
    {
        if (other.Count == count)
        {
            for (var i = 0; i < count; i++)
            {
                other._all[i].WasItem = _all[start + i].WasItem;
            }
        }
        var (after, change) = (Count - start - count, other.Count - count);
        if (Count + change > _all.Length)
        {
            Array.Resize(ref _all, Math.Max(_all.Length * 2, Count + change));
        }
        if (change != 0)
        {
            Array.Copy(_all, start + count, _all, start + other.Count, after);
        }
        Array.Copy(other._all, 0, _all, start, other.Count);
        _left = Math.Max(_left, Count);
        Count += change;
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

    /// <summary>
    /// The items in view, in the order of the tree, and where the watched entries lie; and for each of the last items, which
    /// of these it now is, or -1 where it was gathered anew or left.
    /// </summary>
    public void InView(List<ViewItem> items, List<int> watched, List<int> fromLast)
    {
        fromLast.Clear();
        CollectionsMarshal.SetCount(fromLast, items.Count);
        CollectionsMarshal.AsSpan(fromLast).Fill(-1);
        items.Clear();
        watched.Clear();
        var all = _all.AsSpan(0, Count);
        for (var i = 0; i < all.Length; i++)
        {
            ref var entry = ref all[i];
            if (entry.IsInView)
            {
                if (entry.WasItem > 0 && entry.WasItem <= fromLast.Count)
                {
                    fromLast[entry.WasItem - 1] = items.Count;
                }
                items.Add(entry.Item);
                entry.WasItem = items.Count;
            }
            else
            {
                entry.WasItem = 0;
            }
            if (entry.IsWatched)
            {
                watched.Add(i);
            }
        }
    }

    public ref readonly DrawEntry this[int index] => ref _all[index];
}

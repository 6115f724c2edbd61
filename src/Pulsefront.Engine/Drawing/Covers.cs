using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// The large solid rectangles of a frame, and which graphics they hide whole: those are neither prepared, compared nor drawn.
/// One that they hide only in part is drawn around what they hide, where that is worth it.
/// </summary>
internal sealed class Covers
{
    // Smaller solid things hide too little to be worth looking behind.
    internal const float SmallestCover = 64 * 64;

    private readonly List<Rect> _covers = [];
    private readonly List<int> _coversAbove = [];
    private readonly List<int> _inArea = [];
    private readonly List<bool> _hidden = [];
    private int _firstBelowKept;

    /// <summary>Whether something solid hides the item with this index whole in this frame.</summary>
    public bool IsHidden(int item) => _hidden[item];

    /// <summary>
    /// From the top down: whatever lies wholly within a solid rectangle above it is hidden. While a picture of a veil and all
    /// below it is kept (<paramref name="keepingBelow"/>), only what is solid below the veil hides them, so that the picture
    /// has no holes where the window over it was; while that picture shows, the veil and all below it
    /// (<paramref name="stillVeil"/>) are hidden behind it. The backdrop's graphics are hidden as any others are, so that
    /// their coming out shows as a change.
    /// </summary>
    public void Find(ReadOnlySpan<ViewItem> items, bool isVeiled, int keepingBelow, int stillVeil)
    {
        _covers.Clear();
        _firstBelowKept = 0;
        // What lies below a veil is kept as the window shows it with no window over it.
        var belowVeil = isVeiled ? keepingBelow : -1;
        _hidden.Clear();
        CollectionsMarshal.SetCount(_hidden, items.Length);
        CollectionsMarshal.SetCount(_coversAbove, items.Length);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (i == keepingBelow)
            {
                _firstBelowKept = _covers.Count;
            }
            var isHidden = i <= stillVeil;
            for (var c = i <= belowVeil ? _firstBelowKept : 0; !isHidden && c < _covers.Count; c++)
            {
                isHidden = _covers[c].Intersect(item.Area) == item.Area;
            }
            (_hidden[i], _coversAbove[i]) = (isHidden, _covers.Count);
            // What paints solid lies within its area, so one smaller than a cover is not asked: most graphics of a map are.
            var m = item.ToWindow;
            if (!isHidden && item.Shade.Opacity >= 1 && m.M12 == 0 && m.M21 == 0
                && item.Area.Width * item.Area.Height >= SmallestCover && item.Graphic.SolidArea is { } solid
                && solid.Transformed(m).Intersect(item.Clip).Grown(-Painter.Fringe) is { Width: > 0, Height: > 0 } cover
                && cover.Width * cover.Height >= SmallestCover)
            {
                _covers.Add(cover);
            }
        }
    }

    /// <summary>
    /// The part of a graphic's area that a solid thing above it hides, where that is worth drawing around: all of it, or at
    /// least a quarter. A graphic that shows elsewhere may be hidden here, as the map is behind a window. Below a picture
    /// being kept, only what is solid below it counts.
    /// </summary>
    public Rect? LargestOver(int item, Rect visible, int keepingBelow)
    {
        var (largest, size) = ((Rect?)null, MathF.Max(SmallestCover, visible.Width * visible.Height / 4));
        var (first, above) = (item <= keepingBelow ? _firstBelowKept : 0, _coversAbove[item]);
        foreach (var i in _inArea)
        {
            if (i < first || i >= above)
            {
                continue;
            }
            var hidden = _covers[i].Intersect(visible);
            if (hidden == visible)
            {
                return visible;
            }
            if (hidden is { Width: > 0, Height: > 0 } && hidden.Width * hidden.Height >= size)
            {
                (largest, size) = (hidden, hidden.Width * hidden.Height);
            }
        }
        return largest;
    }

    /// <summary>Takes the area being drawn, so that only the covers that reach into it are looked at.</summary>
    public void Aim(Rect area)
    {
        _inArea.Clear();
        for (var i = 0; i < _covers.Count; i++)
        {
            if (_covers[i].Overlaps(area))
            {
                _inArea.Add(i);
            }
        }
    }

    public void Clear() => _hidden.Clear();
}

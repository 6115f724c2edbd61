using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Drawing;

/// <summary>What a node and all above it do to the colours of its graphics.</summary>
internal readonly record struct Shade(float Opacity, float Highlight);

/// <summary>A graphic in view, with all that it takes to sort and draw it, and the window pixels that it may touch.</summary>
internal readonly record struct ViewItem(Graphic Graphic, Matrix3x2 ToWindow, Shade Shade, Rect Clip, Rect Area, DrawDepth Depth);

/// <summary>
/// The graphics of a world that show in a window, gathered from the tree in the order in which they are drawn, bottom first.
/// </summary>
internal sealed class DrawList
{
    private readonly List<ViewItem> _items = [];
    private ViewItem[] _sorted = [];
    private SortKey[] _keys = [];

    // How many keys the last sort put in order, which the next frame tries first; -1 for none.
    private int _sortedCount = -1;
    private Matrix3x2 _screenToWindow;
    private Matrix3x2? _mapToWindow;

    /// <summary>The map's way onto the window in this frame, if a camera shows it.</summary>
    public Matrix3x2? MapToWindow => _mapToWindow;

    /// <summary>Gathers this frame's graphics, which stay valid until <see cref="Clear"/>.</summary>
    public Span<ViewItem> Gather(World world, Viewport viewport)
    {
        _screenToWindow = viewport.ScreenToWindow;
        _mapToWindow = Camera.Main is { IsRunning: true } camera ? camera.MapToScreen * _screenToWindow : null;
        if (Shows(world.Scenes.Root))
        {
            Collect(world.Scenes.Root, 0, new Shade(1, 0), viewport.Picture);
        }
        return Sorted(CollectionsMarshal.AsSpan(_items));
    }

    public void Clear()
    {
        Array.Clear(_sorted, 0, _items.Count);
        _items.Clear();
    }

    public Matrix3x2? ToWindow(Node node) => node.IsOverlay ? node.Plane * _screenToWindow : node.Plane * _mapToWindow;

    private void Collect(Node node, int order, Shade shade, Rect clip)
    {
        shade = new Shade(shade.Opacity * node.Opacity, 1 - (1 - shade.Highlight) * (1 - node.Highlight));
        // Nothing of a node shows without a way onto the window. Most nodes only hold others, and need none.
        Matrix3x2? toWindow = null;
        if (node.Extent is { } extent
            && !((toWindow = ToWindow(node)) is { } extentToWindow && extent.Transformed(extentToWindow).Overlaps(clip)))
        {
            return;
        }
        // Collecting waits mostly on memory: the children are asked for now, to arrive while this node's graphics are looked at.
        foreach (var child in node.ShowingChildren)
        {
            Prefetch.Bytes(child, Node.OwnBytes);
        }
        order = node.DrawOrder ?? order;
        // Many graphics of a late map are effects at rest, which need no way onto the window.
        foreach (var graphic in node.Graphics)
        {
            if (Shows(graphic) && (toWindow ??= ToWindow(node)) is { } m && graphic.Bounds.Transformed(m) is var area
                && area.Overlaps(clip))
            {
                var depth = new DrawDepth(order, DrawDepth.HeightOf(node));
                _items.Add(new ViewItem(graphic, m, shade, clip, area.Intersect(clip).Grown(Painter.Fringe), depth));
            }
        }
        if (node.ClipsChildren && (toWindow ??= ToWindow(node)) is { } toClip)
        {
            clip = clip.Intersect(node.Bounds.Transformed(toClip));
        }
        // Most children of a late map are inactive or hold nothing to draw; the node keeps the others apart.
        foreach (var child in node.ShowingChildren)
        {
            if (child.Opacity > 0)
            {
                Collect(child, order, shade, clip);
            }
        }
    }

    // Sorting keys rather than whole items moves a sixth of the bytes. A frame mostly collects what the last one did, in
    // the same order, so the last frame's order is tried first: keys that it leaves rising are in the one order there is.
    private Span<ViewItem> Sorted(ReadOnlySpan<ViewItem> collected)
    {
        if (_sorted.Length < collected.Length)
        {
            (_sorted, _keys) = (new ViewItem[collected.Length * 2], new SortKey[collected.Length * 2]);
            _sortedCount = -1;
        }
        var keys = _keys.AsSpan(0, collected.Length);
        if (!IsStillInOrder(collected, keys))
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
        return sorted;
    }

    private bool IsStillInOrder(ReadOnlySpan<ViewItem> collected, ReadOnlySpan<SortKey> last)
    {
        if (_sortedCount != collected.Length)
        {
            return false;
        }
        for (var i = 1; i < last.Length; i++)
        {
            var (lower, upper) = (last[i - 1].Index, last[i].Index);
            if (new SortKey(collected[lower].Depth, lower).CompareTo(new SortKey(collected[upper].Depth, upper)) >= 0)
            {
                return false;
            }
        }
        return true;
    }

    private static bool Shows(Node node) => node is { IsActiveInHierarchy: true, GraphicsBelow: > 0, Opacity: > 0 };

    private static bool Shows(Graphic graphic) => graphic is { IsRunning: true, IsBlank: false };

    /// <summary>Where an item goes in the drawing order: by depth, and among equals by the order of the tree.</summary>
    private readonly record struct SortKey(DrawDepth Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => Depth.CompareTo(other.Depth) is var result and not 0 ? result : Index - other.Index;
    }
}

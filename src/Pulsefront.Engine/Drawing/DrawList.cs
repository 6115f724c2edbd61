using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Drawing;

/// <summary>What a node and all above it do to the colours of its graphics.</summary>
internal readonly record struct Shade(float Opacity, float Highlight);

/// <summary>A graphic in view, with all that it takes to sort and draw it, and the window pixels that it may touch.</summary>
internal readonly record struct ViewItem(Graphic Graphic, Matrix3x2 ToWindow, Shade Shade, Rect Clip, Rect Area, DrawDepth Depth);

/// <summary>
/// The graphics of a world that show in a window, gathered from the tree in the order in which they are drawn, bottom first.
/// A frame gathers again only the branches that changes marked (<see cref="Node.MarkDrawing"/>) and keeps the rest of the
/// last frame's list: in place where the tree kept its shape, else by walking down to the marks. A frame with no marks keeps
/// all of it.
/// </summary>
internal sealed class DrawList
{
    // How many branches a frame lets gain or lose entries in place before it walks the list instead.
    private const int MostMoves = 32;

    private readonly List<ViewItem> _items = [];
    private readonly List<ViewItem> _checked = [];
    private readonly List<int> _watched = [], _checkedWatched = [], _fromLast = [], _checkedFromLast = [];
    private readonly List<Node> _above = [];
    private readonly DrawEntries _whole = new();
    private DrawEntries _entries = new(), _next = new();
    private readonly DrawSort _sort = new();
    private Matrix3x2 _screenToWindow;
    private Matrix3x2? _mapToWindow;
    private Rect _picture;
    private Node? _root;

    // The gathering of the tree that made this list, which the marks since count from, if there is a list to keep.
    private int _generation;
    private bool _isKeepable;
    private int _now;
    private bool _isMapMoved;

    /// <summary>The map's way onto the window in this frame, if a camera shows it.</summary>
    public Matrix3x2? MapToWindow => _mapToWindow;

    /// <summary>Whether each frame also walks the whole tree, and throws where that finds other items than the marks did.</summary>
    public bool IsChecked { get; set; }

    /// <summary>
    /// Whether this gathering followed the marks made since the last one, so that a node that none marked is as it was then.
    /// </summary>
    public bool FollowsMarks { get; private set; }

    /// <summary>Whether this frame's list is the last one's, item for item, as nothing was marked.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Gathers this frame's graphics, which stay valid until the next frame's gathering.</summary>
    public Span<ViewItem> Gather(World world, Viewport viewport)
    {
        var root = world.Scenes.Root;
        var (screenToWindow, picture) = (viewport.ScreenToWindow, viewport.Picture);
        var mapToWindow = Camera.Main is { IsRunning: true } camera ? camera.MapToScreen * screenToWindow : (Matrix3x2?)null;
        var generations = root.Generations;
        var isWhole = !_isKeepable || root != _root || generations.Now != _generation + 1 || screenToWindow != _screenToWindow
            || picture != _picture;
        // A camera's move leaves what lies on the screen as it was.
        _isMapMoved = mapToWindow != _mapToWindow;
        (_root, _screenToWindow, _mapToWindow, _picture) = (root, screenToWindow, mapToWindow, picture);
        if (!isWhole)
        {
            WatchGraphics();
        }
        _now = generations.Now;
        var shows = Shows(root);
        // Each marked branch is gathered again in place, and the rest kept as it lay. A patch cut short by a fault leaves
        // nothing that the next frame could keep.
        var isPatched = false;
        if (!isWhole && shows && !_isMapMoved && generations is { IsOverrun: false, Marked.Length: > 0 })
        {
            _isKeepable = false;
            isPatched = TryPatch(root, generations.Marked);
            _isKeepable = true;
        }
        if (isPatched)
        {
            generations.Forget();
        }
        else
        {
            isWhole |= !generations.TouchMarked();
        }
        FollowsMarks = !isWhole;
        // Whatever changes from here on counts for the next frame.
        _generation = _now;
        generations.Now++;
        IsKept = !isWhole && shows && !_isMapMoved && !isPatched && root.Drawn.TouchedAt != _now;
        if (isPatched)
        {
            _entries.WipeLeftOver();
            _entries.InView(_items, _watched, _fromLast);
        }
        else if (!IsKept)
        {
            // A gathering cut short by a fault leaves nothing that the next could keep.
            _isKeepable = false;
            _next.Clear();
            if (shows && (isWhole || root.Drawn.MarkedAt == _now || !CanWalk(root)))
            {
                Collect(_next, root, 0, new Shade(1, 0), picture, 0, records: true);
            }
            else if (shows)
            {
                Walk(root, 0, 0, new Shade(1, 0), picture, 0);
            }
            _next.WipeLeftOver();
            (_entries, _next) = (_next, _entries);
            _entries.InView(_items, _watched, _fromLast);
            _isKeepable = shows;
        }
        var sorted = IsKept ? _sort.Last : _sort.Sorted(CollectionsMarshal.AsSpan(_items), CollectionsMarshal.AsSpan(_fromLast));
        if (IsChecked)
        {
            Check(root);
            CheckOrder(sorted);
        }
        return sorted;
    }

    /// <summary>Whether a change marked the node for this gathering.</summary>
    public bool IsMarked(Node node) => node.Drawn.MarkedAt == _now;

    public Matrix3x2? ToWindow(Node node) => node.IsOverlay ? node.Plane * _screenToWindow : node.Plane * _mapToWindow;

    // A graphic's showing and bounds are all that the list takes from it besides its node; a change of either marks the node.
    private void WatchGraphics()
    {
        foreach (var index in _watched)
        {
            ref readonly var entry = ref _entries[index];
            var graphic = entry.Item.Graphic;
            var shows = Shows(graphic);
            if (shows != entry.Shows || shows && graphic.Bounds != entry.Bounds)
            {
                graphic.Node.MarkDrawing();
            }
        }
    }

    // Gathers each marked branch again in place of its entries; false where the list must be walked instead. Above a marked
    // node nothing changed, so what it takes from there is worked out from its parents as they stand; where the branch now
    // has more or fewer entries, those above it count them, and the entries of those after it begin that much further on.
    private bool TryPatch(Node root, ReadOnlySpan<Node> marked)
    {
        var moves = 0;
        foreach (var node in marked)
        {
            if (node == root)
            {
                return false;
            }
            _above.Clear();
            var (start, isGathered) = (node.Drawn.Offset, Shows(node));
            var top = node;
            for (var above = node.Parent; above is not null && isGathered; above = above.Parent)
            {
                // Beneath another marked node it is gathered with that one; beneath one out of view or not shown, not at all.
                isGathered = above.Drawn.MarkedAt != _now && !above.Drawn.IsCulled && Shows(above);
                start += above.Drawn.Offset;
                _above.Add(top = above);
            }
            // One that has left the tree was gathered with its old parent, which its leaving marked.
            if (!isGathered || top != root)
            {
                continue;
            }
            var (order, shade, clip) = (0, new Shade(1, 0), _picture);
            for (var i = _above.Count - 1; i >= 0; i--)
            {
                var above = _above[i];
                shade = new Shade(shade.Opacity * above.Opacity, 1 - (1 - shade.Highlight) * (1 - above.Highlight));
                order = above.DrawOrder ?? order;
                clip = ChildClip(above, clip, null);
            }
            var (count, isOnScreenOnly) = (node.Drawn.Count, node.Drawn.IsOnScreenOnly);
            _next.Clear();
            Collect(_next, node, order, shade, clip, -node.Drawn.Offset, records: true);
            // Each branch that grows or shrinks moves all the entries after it, so past a few the walk costs less.
            if (node.Drawn.IsOnScreenOnly != isOnScreenOnly || _next.Count != count && ++moves > MostMoves)
            {
                return false;
            }
            _entries.Replace(start, count, _next);
            if (_next.Count != count)
            {
                MoveAlong(node, _next.Count - count);
            }
        }
        _above.Clear();
        return true;
    }

    // The branch of a node has gained or lost entries: each node above it counts them, and its later siblings' begin further on.
    private void MoveAlong(Node node, int change)
    {
        for (var (child, above) = (node, node.Parent); above is not null; (child, above) = (above, above.Parent))
        {
            above.Drawn.Count += change;
            var isAfter = false;
            foreach (var sibling in above.ShowingChildren)
            {
                if (isAfter)
                {
                    sibling.Drawn.Offset += change;
                }
                isAfter |= sibling == child;
            }
        }
    }

    // Gathers a whole branch. Recording, it notes on each node where its entries lie, for the frames after.
    private void Collect(DrawEntries into, Node node, int order, Shade shade, Rect clip, int parentStart, bool records)
    {
        var start = into.Count;
        shade = new Shade(shade.Opacity * node.Opacity, 1 - (1 - shade.Highlight) * (1 - node.Highlight));
        // Nothing of a node shows without a way onto the window. Most nodes only hold others, and need none.
        Matrix3x2? toWindow = null;
        if (node.Extent is { } extent
            && !((toWindow = ToWindow(node)) is { } extentToWindow && extent.Transformed(extentToWindow).Overlaps(clip)))
        {
            if (records)
            {
                ref var culled = ref node.Drawn;
                (culled.Offset, culled.Own, culled.Count, culled.IsCulled, culled.IsOnScreenOnly) = (start - parentStart, 0, 0, true, node.IsOverlay);
            }
            return;
        }
        // Collecting waits mostly on memory: the children are asked for now, to arrive while this node's graphics are looked at.
        foreach (var child in node.ShowingChildren)
        {
            Prefetch.Bytes(child, Node.OwnBytes);
        }
        order = node.DrawOrder ?? order;
        // Many graphics of a late map are effects at rest, which need no way onto the window. One out of view is noted only
        // where it is watched.
        foreach (var graphic in node.Graphics)
        {
            if (!Shows(graphic))
            {
                if (IsWatched(graphic, false))
                {
                    into.Add(new DrawEntry(new ViewItem { Graphic = graphic }, default, Shows: false, IsInView: false, IsWatched: true));
                }
                continue;
            }
            var bounds = graphic.Bounds;
            if ((toWindow ??= ToWindow(node)) is { } m && bounds.Transformed(m) is var area && area.Overlaps(clip))
            {
                var depth = new DrawDepth(order, DrawDepth.HeightOf(node));
                var item = new ViewItem(graphic, m, shade, clip, area.Intersect(clip).Grown(Painter.Fringe), depth);
                into.Add(new DrawEntry(item, bounds, Shows: true, IsInView: true, IsWatched(graphic, true)));
            }
            else if (IsWatched(graphic, true))
            {
                into.Add(new DrawEntry(new ViewItem { Graphic = graphic }, bounds, Shows: true, IsInView: false, IsWatched: true));
            }
        }
        var own = into.Count - start;
        clip = ChildClip(node, clip, toWindow);
        // Most children of a late map are inactive or hold nothing to draw; the node keeps the others apart.
        var isOnScreenOnly = node.IsOverlay;
        foreach (var child in node.ShowingChildren)
        {
            if (child.Opacity > 0)
            {
                Collect(into, child, order, shade, clip, start, records);
                isOnScreenOnly &= child.Drawn.IsOnScreenOnly;
            }
        }
        if (records)
        {
            ref var drawn = ref node.Drawn;
            (drawn.Offset, drawn.Own, drawn.Count, drawn.IsCulled, drawn.IsOnScreenOnly) =
                (start - parentStart, own, into.Count - start, false, isOnScreenOnly);
        }
    }

    // Gathers a branch that holds marks, or, after a camera's move, lies on the map in part: a marked node whole, an unmarked
    // one as the last list had it.
    private void Walk(Node node, int oldStart, int order, Shade shade, Rect clip, int parentStart)
    {
        var start = _next.Count;
        node.Drawn.Offset = start - parentStart;
        // Neither its place, nor its extent, nor the clip changed, so it is out of view as it was.
        if (node.Drawn.IsCulled)
        {
            return;
        }
        shade = new Shade(shade.Opacity * node.Opacity, 1 - (1 - shade.Highlight) * (1 - node.Highlight));
        order = node.DrawOrder ?? order;
        // As in collecting, each child is read, so all are asked for at once.
        foreach (var child in node.ShowingChildren)
        {
            Prefetch.Bytes(child, Node.OwnBytes);
        }
        _next.CopyFrom(_entries, oldStart, node.Drawn.Own);
        clip = ChildClip(node, clip, null);
        // Unmarked children that lay side by side are taken in one run.
        var (runFrom, runLength) = (0, 0);
        var isOnScreenOnly = node.IsOverlay;
        foreach (var child in node.ShowingChildren)
        {
            if (child.Opacity <= 0)
            {
                continue;
            }
            ref var drawn = ref child.Drawn;
            isOnScreenOnly &= drawn.IsOnScreenOnly;
            if (drawn.TouchedAt == _now || _isMapMoved && !drawn.IsOnScreenOnly)
            {
                _next.CopyFrom(_entries, runFrom, runLength);
                runLength = 0;
                if (drawn.MarkedAt == _now || !CanWalk(child))
                {
                    Collect(_next, child, order, shade, clip, start, records: true);
                }
                else
                {
                    Walk(child, oldStart + drawn.Offset, order, shade, clip, start);
                }
                continue;
            }
            if (runFrom + runLength != oldStart + drawn.Offset)
            {
                _next.CopyFrom(_entries, runFrom, runLength);
                (runFrom, runLength) = (oldStart + drawn.Offset, 0);
            }
            drawn.Offset = _next.Count + runLength - start;
            runLength += drawn.Count;
        }
        _next.CopyFrom(_entries, runFrom, runLength);
        node.Drawn.Count = _next.Count - start;
        node.Drawn.IsOnScreenOnly = isOnScreenOnly;
    }

    // After a camera's move, only a node that draws nothing of its own, nor is cut by its extent or clip, can be walked on
    // the map, as nothing of it but its branch's items depends on the map.
    private bool CanWalk(Node node) =>
        !_isMapMoved || node.Drawn.IsOnScreenOnly || node is { Graphics: [], Extent: null, ClipsChildren: false };

    private Rect ChildClip(Node node, Rect clip, Matrix3x2? toWindow) =>
        node.ClipsChildren && (toWindow ?? ToWindow(node)) is { } toClip ? clip.Intersect(node.Bounds.Transformed(toClip)) : clip;

    // The marks must lead to what a walk of the whole tree finds, item for item.
    private void Check(Node root)
    {
        var whole = _whole;
        whole.Clear();
        if (Shows(root))
        {
            Collect(whole, root, 0, new Shade(1, 0), _picture, 0, records: false);
        }
        whole.WipeLeftOver();
        whole.InView(_checked, _checkedWatched, _checkedFromLast);
        for (var i = 0; i < Math.Max(_checked.Count, _items.Count); i++)
        {
            var (found, gathered) = (i < _checked.Count ? _checked[i] : default, i < _items.Count ? _items[i] : default);
            if (found != gathered)
            {
                throw new InvalidOperationException(
                    $"Item {i} of {_checked.Count} is {gathered.Graphic?.Node}, {gathered}; the whole tree has {found.Graphic?.Node}, {found}");
            }
        }
    }

    // Sorting from the last frame's order must give what sorting the items afresh gives, ties kept in the order of the tree.
    private void CheckOrder(ReadOnlySpan<ViewItem> sorted)
    {
        var fresh = Enumerable.Range(0, _items.Count).Select(i => _items[i]).OrderBy(item => item.Depth).ToList();
        for (var i = 0; i < Math.Max(fresh.Count, sorted.Length); i++)
        {
            if (i >= fresh.Count || i >= sorted.Length || fresh[i] != sorted[i])
            {
                throw new InvalidOperationException(
                    $"Item {i} of {fresh.Count} in the drawing order is {(i < sorted.Length ? sorted[i].Graphic?.Node : null)}; sorted afresh, {(i < fresh.Count ? fresh[i].Graphic?.Node : null)}");
            }
        }
    }

    // Most graphics change their bounds and showing only through their node, their sprite or text, their switch or a new
    // play, each of which marks the node; the others are watched.
    private static bool IsWatched(Graphic graphic, bool shows) => graphic switch
    {
        Image or TileLayer or Burst or Label => false,
        ParticleEffect => shows,
        _ => true,
    };

    private static bool Shows(Node node) => node is { IsActiveInHierarchy: true, GraphicsBelow: > 0, Opacity: > 0 };

    private static bool Shows(Graphic graphic) => graphic is { IsRunning: true, IsBlank: false };
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Draws a world onto any canvas: the GPU's, a window's pixels or a file's. The world never knows. On a canvas that keeps its
/// pixels it draws again only where something changed since the last frame, and nothing at all where nothing did.
/// </summary>
public sealed class Renderer : IDisposable
{
    // Past this share of the window, drawing it whole costs less than drawing its parts.
    private const float MostDamage = 0.6f;

    // Smaller solid things hide too little to be worth looking behind.
    private const float SmallestCover = 64 * 64;

    // How many frames a veil must rest before what lies below it is kept as one picture.
    internal const int VeilRestFrames = 20;

    // How many frames the bottom of the drawing order must rest before it is kept as one picture.
    internal const int BackdropRestFrames = 20;

    // Fewer graphics than this cost about as little to draw as their picture costs to lay.
    internal const int SmallestBackdrop = 16;

    private readonly Painter _painter = new();
    private readonly List<Item> _items = [];
    private Item[] _sorted = [];
    private SortKey[] _keys = [];

    // How many keys the last sort put in order, which the next frame tries first; -1 for none.
    private int _sortedCount = -1;
    private readonly Dictionary<Graphic, Shown> _shown = new(ReferenceEqualityComparer.Instance);
    private readonly List<Shown> _itemsShown = [];
    private readonly List<bool> _itemsHidden = [];
    private readonly DamageGrid _damage = new();
    private readonly List<Rect> _redrawn = [];
    private readonly List<Rect> _covers = [];
    private readonly List<int> _coversAbove = [];
    private int _firstCoverBelowKept;
    private int _keepingBelow = -1;
    private int _stillVeil = -1;
    private int _backdropTop = -1;
    private int _lowestChange;
    private SKCanvas? _lastCanvas;
    private Viewport _lastViewport;
    private long _frame;
    private Matrix3x2 _screenToWindow;
    private Matrix3x2? _mapToWindow;
    private Rect _picture;
    private float _mapScale;
    private readonly StillBelow _still = new();
    private readonly Backdrop _backdrop = new();

    /// <summary>Of the bars beside the picture, and wherever nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Black;

    /// <summary>Whether the canvas keeps its pixels from one frame to the next, so that only what changed need be drawn.</summary>
    public bool IsIncremental { get; init; }

    /// <summary>
    /// What times the work that a frame may put off while it is short of time, such as a sprite's sharper raster. Tests that
    /// compare two renderers give both a still clock, so that neither puts anything off.
    /// </summary>
    public TimeProvider SpareTimeClock
    {
        get => _painter.Rasters.Clock;
        init => _painter.Rasters.Clock = value;
    }

    /// <summary>How many sprites it has had to rasterise.</summary>
    public int RastersMade => _painter.Rasters.Made;

    /// <summary>The window's areas that the last frame drew: none where nothing changed, the whole window after a full draw.</summary>
    public IReadOnlyList<Rect> Redrawn => _redrawn;

    /// <summary>Whether the last frame drew the whole window.</summary>
    public bool RedrewWhole { get; private set; }

    /// <summary>How many graphics at the bottom the last frame laid as one picture.</summary>
    internal int BackdropShown => _backdropTop + 1;

    /// <summary>With <paramref name="isFinal"/> nothing is left for later frames, as a screenshot needs.</summary>
    public void Draw(World world, SKCanvas canvas, Viewport viewport, bool isFinal = false)
    {
        world.MakeCurrent();
        _painter.Rasters.BeginFrame();
        (_painter.Canvas, _painter.Viewport, _painter.IsFinal, _painter.Frame) = (canvas, viewport, isFinal, world.Clock.Frame);
        _screenToWindow = viewport.ScreenToWindow;
        _mapToWindow = Camera.Main is { IsRunning: true } camera ? camera.MapToScreen * _screenToWindow : null;
        var mapScale = _mapToWindow is { } mapToWindow ? Painter.ScaleOf(mapToWindow) : 0;
        (_painter.IsZoomSteady, _mapScale) = (mapScale == _mapScale, mapScale);

        if (Shows(world.Scenes.Root))
        {
            Collect(world.Scenes.Root, 0, new Shade(1, 0), viewport.Picture);
        }
        var items = Sorted(CollectionsMarshal.AsSpan(_items));
        _frame++;

        var isNewWindow = canvas != _lastCanvas || viewport != _lastViewport;
        var isWhole = !IsIncremental || isFinal || isNewWindow;
        (_lastCanvas, _lastViewport) = (canvas, viewport);
        // A screenshot shows the world as it stands, and leaves the kept picture to the window.
        var veil = isFinal ? -1 : VeilOf(items, viewport);
        isWhole |= !isFinal && _still.Follow(veil >= 0 ? LookOfVeil(items[veil], viewport) : null);
        _stillVeil = veil >= 0 && _still.IsShown ? veil : -1;
        _keepingBelow = veil >= 0 && !_still.IsShown && _still.RestFrames >= VeilRestFrames && IsSettled(items[..(veil + 1)])
            ? veil : -1;
        // Only a canvas that keeps its pixels can tell that the bottom has rested; under a veil, it rests in the veil's picture.
        var isBackdropAllowed = IsIncremental && !isFinal && !isNewWindow && veil < 0;
        if (!isBackdropAllowed || !IsBackdrop(items))
        {
            _backdrop.LetGo();
        }
        _backdropTop = _backdrop.IsShown ? _backdrop.Count - 1 : -1;
        if (_backdrop is { IsShown: false, Count: > 0 } && IsSettled(items[.._backdrop.Count]))
        {
            _keepingBelow = _backdrop.Count - 1;
        }
        _damage.Reset(viewport.Width, viewport.Height);
        FindHidden(items, veil);
        FindChanges(world, items);
        // A change at the bottom lets its picture go, and what it marked is drawn as ever; it is wanted again once it rests.
        if (veil < 0 && _lowestChange <= Math.Max(_backdropTop, _keepingBelow))
        {
            (_backdropTop, _keepingBelow) = (-1, -1);
            _backdrop.LetGo();
        }
        _redrawn.Clear();
        RedrewWhole = isWhole || _damage.MarkedCells > MostDamage * _damage.Cells;
        if (RedrewWhole)
        {
            _redrawn.Add(new Rect(default, new(viewport.Width, viewport.Height)));
        }
        else
        {
            _damage.CollectRects(_redrawn);
        }

        if (_redrawn.Count > 0)
        {
            _picture = viewport.Picture;
            // The kept picture holds the bars beside the picture too.
            if (RedrewWhole && (_stillVeil >= 0 || _backdropTop >= 0))
            {
                canvas.DrawImage(_stillVeil >= 0 ? _still.Picture : _backdrop.Picture, 0, 0, SKSamplingOptions.Default);
            }
            else if (RedrewWhole && !IsCovered(items, _redrawn[0]))
            {
                canvas.Clear(Background.ToSkia());
            }
            _painter.Blitter.Aim(canvas);
            foreach (var area in _redrawn)
            {
                DrawArea(world, canvas, items, RedrewWhole ? _picture : area.Intersect(_picture), RedrewWhole);
            }
        }
        if (_keepingBelow >= 0)
        {
            var picture = KeepBelow(world, canvas, items[..(_keepingBelow + 1)], viewport);
            if (veil >= 0)
            {
                _still.Keep(picture);
            }
            else
            {
                _backdrop.Keep(picture);
            }
        }
        else if (isBackdropAllowed)
        {
            WantBackdrop(items);
        }
        KeepRastersOfUndrawn();
        _items.Clear();
        Array.Clear(_sorted, 0, items.Length);
        _itemsShown.Clear();
        _itemsHidden.Clear();
        _painter.Rasters.EndFrame();
    }

    /// <summary>The world as it stands, as a PNG file of a given width.</summary>
    public byte[] ToPng(World world, int width)
    {
        var viewport = Viewport.OfWidth(width);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(world, surface.Canvas, viewport, isFinal: true);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        _still.Dispose();
        _backdrop.Dispose();
        _painter.Dispose();
    }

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
                _items.Add(new Item(graphic, m, shade, clip, area.Intersect(clip).Grown(Painter.Fringe), depth));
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
    private Span<Item> Sorted(ReadOnlySpan<Item> collected)
    {
        if (_sorted.Length < collected.Length)
        {
            (_sorted, _keys) = (new Item[collected.Length * 2], new SortKey[collected.Length * 2]);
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

    private bool IsStillInOrder(ReadOnlySpan<Item> collected, ReadOnlySpan<SortKey> last)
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

    // Where the first thing drawn hides the whole area, clearing it first is wasted.
    private static bool IsCovered(ReadOnlySpan<Item> items, Rect area) =>
        items is [var first, ..] && first.Graphic.IsOpaqueEverywhere && first.Shade.Opacity >= 1
        && first.Clip.Intersect(area) == area;

    /// <summary>
    /// Lets each graphic do its frame's work, and marks where the window must be drawn again. A graphic wholly behind a solid
    /// one is neither drawn nor looked at for changes.
    /// </summary>
    private void FindChanges(World world, ReadOnlySpan<Item> items)
    {
        _lowestChange = items.Length;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var graphic = item.Graphic;
            var marks = _damage.Additions;
            (_painter.ToWindow, _painter.Opacity, _painter.Highlight) = (item.ToWindow, item.Shade.Opacity, item.Shade.Highlight);
            try
            {
                // Wholly hidden, it would only mark what nobody sees; it prepares again in the frame in which it shows.
                if (!_itemsHidden[i])
                {
                    graphic.Prepare(_painter, _damage);
                }
            }
            catch (Exception fault)
            {
                graphic.IsEnabled = false;
                world.ReportFault(fault);
            }
            // A canvas that keeps nothing is drawn whole, so what each graphic looked like need not be worked out.
            // Behind the kept picture it keeps the look it had, and the picture's going draws the window whole.
            var isStill = i <= _stillVeil;
            var look = IsIncremental && !isStill ? LookOf(items, i) : default;
            var isKept = false;
            CountSteadyFrames(graphic, item.ToWindow);
            if (!_shown.TryGetValue(graphic, out var shown))
            {
                // What comes or goes wholly behind a solid thing changes nothing that shows: the solid thing's own change marks
                // that area once it moves or goes.
                _shown[graphic] = shown = new Shown { Area = item.Area, Since = _frame };
                if (!_itemsHidden[i])
                {
                    _damage.Add(item.Area);
                }
            }
            else if (_itemsHidden[i])
            {
                // Gone behind it, it is wiped once from where it showed.
                if (!shown.IsHidden)
                {
                    _damage.Add(shown.Area);
                    graphic.Unshown(_damage);
                }
                (shown.Area, shown.Slack, shown.Copy) = (item.Area, null, null);
            }
            else if (shown.IsProvisional || look.Graphic is null || IsComingToRest(graphic, shown))
            {
                Changed(shown, item.Area);
            }
            else if (look != shown.Look && !(isKept = look.IsMovedWithin(shown.Look, shown.Slack) || IsCopiedAlike(look, shown)))
            {
                Changed(shown, item.Area);
            }
            // A move that leaves its pixels where they were is measured from where they were worked out.
            shown.Look = isKept || isStill ? shown.Look : look;
            // Whatever it marked, in preparing, by a change or by going behind a solid thing, starts its rest again; so does
            // its coming out, which marks nothing of its own.
            shown.Since = _damage.Additions != marks || shown.IsHidden != _itemsHidden[i] ? _frame : shown.Since;
            (shown.Frame, shown.IsDrawn, shown.IsHidden, shown.IsKept) = (_frame, false, _itemsHidden[i], isKept);
            _lowestChange = shown.Since == _frame ? Math.Min(_lowestChange, i) : _lowestChange;
            _itemsShown.Add(shown);
        }
        foreach (var (graphic, shown) in _shown)
        {
            if (shown.Frame != _frame)
            {
                if (!shown.IsHidden)
                {
                    _damage.Add(shown.Area);
                    graphic.Unshown(_damage);
                }
                _shown.Remove(graphic);
            }
        }
    }

    // An exact copy is how an upright sprite shows until its scale has come to rest; then it gets its raster at rest instead.
    private bool IsComingToRest(Graphic graphic, Shown shown) =>
        shown.HasCopiedExact && SteadyFramesOf(graphic) >= SpriteSlot.FramesToRest;

    private bool IsCopiedAlike(in ItemLook look, Shown shown) =>
        _painter.IsZoomSteady && shown.Copy is { } copy && look.IsLike(shown.Look) && copy.IsAlike(look.ToWindow);

    private int SteadyFramesOf(Graphic graphic) =>
        (int)Math.Min(_painter.Frame - graphic.Steadiness.Since, SpriteSlot.FramesToRest);

    // Once in each of the world's frames that it is in view. A still picture is at rest whatever the count, and leaves it
    // alone: taken at another size, it would start every count again.
    private void CountSteadyFrames(Graphic graphic, in Matrix3x2 toWindow)
    {
        var ((scale, since, seen), frame) = (graphic.Steadiness, _painter.Frame);
        if (seen != frame && !_painter.IsFinal)
        {
            var now = Painter.ScaleOf(toWindow);
            graphic.Steadiness = (now, SpriteSlot.Near(now, scale) ? since : frame, frame);
        }
    }

    private void Changed(Shown shown, Rect area)
    {
        _damage.Add(shown.Area);
        _damage.Add(area);
        (shown.Area, shown.Slack, shown.Copy) = (area, null, null);
    }

    private ItemLook LookOf(ReadOnlySpan<Item> items, int i)
    {
        ref readonly var item = ref items[i];
        var mask = item.Graphic.Mask is { } polygon ? ToWindow(polygon.Node) : null;
        // What is wholly hidden is as if it were not there, so that a window over it does not change when it comes or goes.
        var below = i - 1;
        while (below >= 0 && _itemsHidden[below])
        {
            below--;
        }
        return new ItemLook(item.Graphic.Look, item.ToWindow, item.Shade, item.Clip, item.Depth, mask, below >= 0 ? items[below].Graphic : null);
    }

    /// <summary>
    /// From the top down: whatever lies wholly within a solid rectangle above it is hidden. While a picture of a veil and all
    /// below it is kept, only what is solid below the veil hides them, so that the picture has no holes where the window
    /// over it was; while that picture shows, the veil and all below it are hidden behind it. The backdrop's graphics are
    /// hidden as any others are, so that their coming out shows as a change.
    /// </summary>
    private void FindHidden(ReadOnlySpan<Item> items, int veil)
    {
        _covers.Clear();
        _firstCoverBelowKept = 0;
        // What lies below a veil is kept as the window shows it with no window over it.
        var belowVeil = veil >= 0 ? _keepingBelow : -1;
        _itemsHidden.Clear();
        CollectionsMarshal.SetCount(_itemsHidden, items.Length);
        CollectionsMarshal.SetCount(_coversAbove, items.Length);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (i == _keepingBelow)
            {
                _firstCoverBelowKept = _covers.Count;
            }
            var isHidden = i <= _stillVeil;
            for (var c = i <= belowVeil ? _firstCoverBelowKept : 0; !isHidden && c < _covers.Count; c++)
            {
                isHidden = _covers[c].Intersect(item.Area) == item.Area;
            }
            (_itemsHidden[i], _coversAbove[i]) = (isHidden, _covers.Count);
            var m = item.ToWindow;
            if (!isHidden && item.Shade.Opacity >= 1 && m.M12 == 0 && m.M21 == 0 && item.Graphic.SolidArea is { } solid
                && solid.Transformed(m).Intersect(item.Clip).Grown(-Painter.Fringe) is { Width: > 0, Height: > 0 } cover
                && cover.Width * cover.Height >= SmallestCover)
            {
                _covers.Add(cover);
            }
        }
    }

    // A whole area has been cleared, or given the kept picture, already.
    private void DrawArea(World world, SKCanvas canvas, ReadOnlySpan<Item> items, Rect clip, bool isWhole)
    {
        var saved = canvas.Save();
        canvas.ClipRect(clip.ToSkia());
        _painter.Area = clip;
        if (!isWhole && (_stillVeil >= 0 || _backdropTop >= 0))
        {
            canvas.DrawImage(_stillVeil >= 0 ? _still.Picture : _backdrop.Picture, 0, 0, SKSamplingOptions.Default);
        }
        else if (!isWhole && !IsCovered(items, clip))
        {
            canvas.Clear(Background.ToSkia());
        }
        for (var i = _backdropTop + 1; i < items.Length; i++)
        {
            if (_itemsShown[i].IsHidden || !items[i].Area.Overlaps(clip))
            {
                continue;
            }
            var visible = items[i].Area.Intersect(clip);
            if (LargestCoverOver(i, visible) is not { } hidden)
            {
                DrawItem(world, canvas, items[i], _itemsShown[i]);
            }
            else if (hidden != visible)
            {
                DrawAround(world, canvas, items[i], _itemsShown[i], visible, hidden);
                _painter.Area = clip;
            }
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The part of a graphic's area that a solid thing above it hides, where that is worth drawing around: all of it, or at
    /// least a quarter. A graphic that shows elsewhere may be hidden here, as the map is behind a window.
    /// </summary>
    private Rect? LargestCoverOver(int item, Rect visible)
    {
        var (largest, size) = ((Rect?)null, MathF.Max(SmallestCover, visible.Width * visible.Height / 4));
        for (var i = item <= _keepingBelow ? _firstCoverBelowKept : 0; i < _coversAbove[item]; i++)
        {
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

    // Draws a graphic in the up to four strips of an area that lie around a part hidden by a solid thing.
    private void DrawAround(World world, SKCanvas canvas, in Item item, Shown shown, Rect visible, Rect hidden)
    {
        Span<Rect> strips =
        [
            new(visible.Min, new(visible.Max.X, hidden.Min.Y)),
            new(new(visible.Min.X, hidden.Max.Y), visible.Max),
            new(new(visible.Min.X, hidden.Min.Y), new(hidden.Min.X, hidden.Max.Y)),
            new(new(hidden.Max.X, hidden.Min.Y), new(visible.Max.X, hidden.Max.Y)),
        ];
        foreach (var strip in strips)
        {
            if (strip is { Width: > 0, Height: > 0 })
            {
                var saved = canvas.Save();
                canvas.ClipRect(strip.ToSkia());
                _painter.Area = strip;
                DrawItem(world, canvas, item, shown);
                canvas.RestoreToCount(saved);
            }
        }
    }

    // The topmost graphic that would keep all below it still, over the whole picture; -1 for none. One that may look
    // different in any frame never rests.
    private static int VeilOf(ReadOnlySpan<Item> items, Viewport viewport)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Graphic is { FreezesBelow: true, Look: not null }
                && items[i].Area.Intersect(viewport.Picture) == viewport.Picture)
            {
                return i;
            }
        }
        return -1;
    }

    private static VeilLook LookOfVeil(in Item veil, Viewport viewport) =>
        new(veil.Graphic, veil.Graphic.Look, veil.ToWindow, veil.Shade.Opacity, veil.Shade.Highlight, veil.Clip, viewport);

    // Only what has all it means to show is kept still: a map whose tiles are still being baked waits for them.
    private static bool IsSettled(ReadOnlySpan<Item> items)
    {
        foreach (var item in items)
        {
            if (!item.Graphic.IsSettled)
            {
                return false;
            }
        }
        return true;
    }

    // Draws a veil and all below it, or the backdrop, once more, whole, on a picture of their own, which the frames after this
    // show instead: on the GPU where the window is drawn there, so that it looks the same. Nothing above a veil hides what
    // is below it. Nothing above the backdrop leaves a hole where it lies only in part over one of its graphics; one that it
    // hides whole is left out, and can show again only by coming out, which lets the backdrop go.
    private SKImage KeepBelow(World world, SKCanvas canvas, ReadOnlySpan<Item> below, Viewport viewport)
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = (canvas.Surface?.Context is { } gpu ? SKSurface.Create(gpu, false, info) : null)
            ?? SKSurface.Create(info);
        _painter.Canvas = surface.Canvas;
        surface.Canvas.Clear(Background.ToSkia());
        _painter.Blitter.Aim(surface.Canvas);
        DrawArea(world, surface.Canvas, below, viewport.Picture, isWhole: true);
        _painter.Canvas = canvas;
        _painter.Blitter.Aim(canvas);
        return surface.Snapshot();
    }

    // Whether the graphics that the backdrop holds, or wants, still lie at the bottom of the drawing order, in order.
    private bool IsBackdrop(ReadOnlySpan<Item> items)
    {
        if (_backdrop.Count > items.Length)
        {
            return false;
        }
        for (var i = 0; i < _backdrop.Count; i++)
        {
            if (items[i].Graphic != _backdrop[i])
            {
                return false;
            }
        }
        return true;
    }

    // The graphics at the bottom that have marked nothing for a while are wanted in a picture, which the next frame keeps; a
    // picture is wanted anew once many more have come to rest above it.
    private void WantBackdrop(ReadOnlySpan<Item> items)
    {
        var resting = _backdrop.IsShown ? _backdrop.Count : 0;
        while (resting < items.Length && _itemsShown[resting].Since <= _frame - BackdropRestFrames)
        {
            resting++;
        }
        if (_backdrop.IsShown && resting < _backdrop.Count + SmallestBackdrop)
        {
            return;
        }
        _backdrop.LetGo();
        if (resting < SmallestBackdrop)
        {
            return;
        }
        for (var i = 0; i < resting; i++)
        {
            _backdrop.Want(items[i].Graphic);
        }
    }

    // The rasters of what still shows, undrawn, stay in the cache.
    private void KeepRastersOfUndrawn()
    {
        foreach (var shown in _itemsShown)
        {
            for (var i = 0; !shown.IsDrawn && i < shown.Rasters.Count; i++)
            {
                _painter.Rasters.Keep(shown.Rasters[i]);
            }
        }
    }

    private Matrix3x2? ToWindow(Node node) => node.IsOverlay ? node.Plane * _screenToWindow : node.Plane * _mapToWindow;

    private void DrawItem(World world, SKCanvas canvas, in Item item, Shown shown)
    {
        // Counted by frames, not by drawings: drawn again in part, or a second time in one frame, it looks as drawn whole.
        _painter.SteadyFrames = SteadyFramesOf(item.Graphic);
        var isFirst = !shown.IsDrawn;
        if (!shown.IsDrawn)
        {
            (shown.IsDrawn, shown.IsProvisional) = (true, false);
            shown.Rasters.Clear();
        }
        _painter.IsProvisional = false;
        _painter.Rasters.Collecting = shown.Rasters;
        _painter.Clip = item.Clip;
        _painter.BeginItem(_painter.Area, item.Clip != _picture ? item.Clip : null);
        try
        {
            if (item.Graphic.Mask is { } mask && ToWindow(mask.Node) is { } maskToWindow)
            {
                _painter.UseSpace(maskToWindow);
                _painter.Canvas.ClipPath(mask.Path, antialias: true);
                _painter.Canvas.ResetMatrix();
            }
            (_painter.ToWindow, _painter.Opacity, _painter.Highlight) = (item.ToWindow, item.Shade.Opacity, item.Shade.Highlight);
            item.Graphic.Draw(_painter);
        }
        catch (Exception fault)
        {
            item.Graphic.IsEnabled = false;
            world.ReportFault(fault);
        }
        _painter.EndItem();
        shown.IsProvisional |= _painter.IsProvisional;
        // Kept, it has drawn where it did before.
        shown.Slack = _painter.Slack is not { } slack ? null
            : shown.IsKept ? shown.Slack
            : isFirst ? slack
            : shown.Slack?.Within(slack);
        shown.Copy = _painter.Copy is not { } copy ? null : isFirst && !shown.IsKept ? copy : shown.Copy == copy ? copy : null;
        shown.HasCopiedExact = _painter.HasCopiedExact || (!isFirst && shown.HasCopiedExact);
        _painter.Rasters.Collecting = null;
    }

    /// <summary>What a node and all above it do to the colours of its graphics.</summary>
    private readonly record struct Shade(float Opacity, float Highlight);

    /// <summary>A graphic in view, with all that it takes to sort and draw it, and the window pixels that it may touch.</summary>
    private readonly record struct Item(Graphic Graphic, Matrix3x2 ToWindow, Shade Shade, Rect Clip, Rect Area, DrawDepth Depth);

    /// <summary>Where an item goes in the drawing order: by depth, and among equals by the order of the tree.</summary>
    private readonly record struct SortKey(DrawDepth Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => Depth.CompareTo(other.Depth) is var result and not 0 ? result : Index - other.Index;
    }

    /// <summary>
    /// All that decides how a graphic was drawn, as far as the renderer can tell; with the one drawn before it, so that a
    /// change of order shows.
    /// </summary>
    private readonly record struct ItemLook(
        int? Graphic, Matrix3x2 ToWindow, Shade Shade, Rect Clip, DrawDepth Depth, Matrix3x2? Mask, Graphic? Below)
    {
        /// <summary>Whether it is as it was drawn, but for a move that leaves those pixels where they were.</summary>
        public bool IsMovedWithin(in ItemLook drawn, Slack? slack) =>
            slack is { } room && room.Holds(ToWindow.Translation - drawn.ToWindow.Translation)
            && this with { ToWindow = ToWindow with { Translation = drawn.ToWindow.Translation } } == drawn;

        /// <summary>Whether it is as it was drawn, but for its place in the window.</summary>
        public bool IsLike(in ItemLook drawn) => this with { ToWindow = drawn.ToWindow } == drawn;
    }

    /// <summary>A graphic as the window last showed it.</summary>
    private sealed class Shown
    {
        public ItemLook Look;
        public Rect Area;
        public long Frame;

        /// <summary>The frame since which it has marked nothing to be drawn again.</summary>
        public long Since;

        /// <summary>Whether this frame has drawn it yet.</summary>
        public bool IsDrawn;

        /// <summary>Whether something solid hides it whole in this frame.</summary>
        public bool IsHidden;

        /// <summary>Whether it moved in this frame, but not far enough to leave the pixels that it was drawn in.</summary>
        public bool IsKept;

        /// <summary>How far it may move from where it was drawn, and still show the same pixels.</summary>
        public Slack? Slack;

        /// <summary>The exact copy that was all it drew, which other places of its node may show alike.</summary>
        public ExactCopy? Copy;

        /// <summary>Whether it drew upright exact copies, which its scale's coming to rest replaces.</summary>
        public bool HasCopiedExact;

        /// <summary>Whether it was drawn in a makeshift way, so that the next frame must draw it again.</summary>
        public bool IsProvisional;

        public readonly List<Raster> Rasters = [];
    }
}

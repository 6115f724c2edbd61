using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Draws a world onto any canvas: the GPU's, a window's pixels or a file's. The world never knows. On a canvas that keeps its
/// pixels it draws again only where something changed since the last frame, and nothing at all where nothing did.
/// </summary>
public sealed class Renderer : IDisposable
{
    // Past this share of the window, it is drawn and shown whole.
    private const float MostDamage = 0.6f;

    private readonly Painter _painter = new();
    private readonly DrawList _list = new();
    private readonly DamageAreas _damage = new();
    private readonly Covers _covers = new();
    private readonly Changes _changes;
    private readonly KeptPictures _kept = new();
    private readonly List<Rect> _redrawn = [];
    private readonly List<Rect> _changed = [];
    private readonly List<Rect> _areasDrawn = [];
    // Each item's area as its left, top, and right and bottom negated, so that one comparison tells an overlap.
    private Vector128<float>[] _itemAreas = [];
    private SKCanvas? _lastCanvas;
    private Viewport _lastViewport;
    private Rect _picture;
    private float _mapScale;

    public Renderer() => _changes = new Changes(_painter, _damage);

    /// <summary>Of the bars beside the picture, and wherever nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Black;

    /// <summary>Whether the canvas keeps its pixels from one frame to the next, so that only what changed need be drawn.</summary>
    public bool IsIncremental { get; init; }

    /// <summary>
    /// Whether the window goes on showing the last frame until it is shown another, so that a frame in which nothing changed
    /// need draw nothing, though the canvas keeps no pixels. One that keeps its pixels does so anyway.
    /// </summary>
    public bool SkipsUnchanged { get; init; }

    /// <summary>
    /// Whether a sprite's raster that a frame could do without, such as a sharper one, is made on the frame rather than on
    /// the pool. Tests that compare two renderers set it, so that neither puts anything off.
    /// </summary>
    public bool BakesOnFrame
    {
        get => _painter.Rasters.BakesOnFrame;
        init => _painter.Rasters.BakesOnFrame = value;
    }

    /// <summary>
    /// Whether each frame also gathers the graphics in view from the whole tree, and throws where that finds other items than
    /// gathering from the marked changes did: a check for tests and for hunting a stale picture.
    /// </summary>
    public bool ChecksGathering
    {
        get => _list.IsChecked;
        init => _list.IsChecked = value;
    }

    /// <summary>How many sprites it has had to rasterise.</summary>
    public int RastersMade => _painter.Rasters.Made;

    /// <summary>The window's areas that the last frame drew: none where nothing changed, the whole window after a full draw.</summary>
    public IReadOnlyList<Rect> Redrawn => _redrawn;

    /// <summary>Whether the last frame drew the whole window.</summary>
    public bool RedrewWhole { get; private set; }

    /// <summary>
    /// The window's areas whose pixels the last frame changed, which are all that need be shown: within what it drew, but
    /// fewer where it drew the whole window only because that cost less. None where nothing changed.
    /// </summary>
    public IReadOnlyList<Rect> Changed => _changed;

    /// <summary>Whether the last frame may have changed any pixel of the window, so that all of it must be shown.</summary>
    public bool ChangedWhole { get; private set; }

    /// <summary>How many graphics at the bottom the last frame laid as one picture.</summary>
    internal int BackdropShown => _kept.BackdropTop + 1;

    /// <summary>With <paramref name="isFinal"/> nothing is left for later frames, as a screenshot needs.</summary>
    public void Draw(World world, SKCanvas canvas, Viewport viewport, bool isFinal = false)
    {
        world.MakeCurrent();
        _painter.Rasters.BeginFrame();
        (_painter.Canvas, _painter.Viewport, _painter.IsFinal, _painter.Frame) = (canvas, viewport, isFinal, world.Clock.Frame);
        var items = _list.Gather(world, viewport);
        var mapScale = _list.MapToWindow is { } mapToWindow ? Painter.ScaleOf(mapToWindow) : 0;
        (_painter.IsZoomSteady, _mapScale) = (mapScale == _mapScale, mapScale);
        _changes.BeginFrame();

        var isNewWindow = canvas != _lastCanvas || viewport != _lastViewport;
        var isWhole = isFinal || isNewWindow;
        (_lastCanvas, _lastViewport) = (canvas, viewport);
        isWhole |= _kept.Plan(items, viewport, isFinal, IsIncremental && !isFinal && !isNewWindow);
        _damage.Reset(viewport.Width, viewport.Height);
        _covers.Find(items, _kept.Veil >= 0, _kept.KeepingBelow, _kept.StillVeil);
        _changes.Find(world, items, _covers, _list, _kept.StillVeil);
        _kept.Follow(_changes.LowestChange);

        _redrawn.Clear();
        _changed.Clear();
        // A window that keeps no pixels, as the GPU's, is drawn whole wherever anything changed, and not at all where nothing did.
        ChangedWhole = isWhole || (IsIncremental ? !_damage.TryCollectRects(_changed, MostDamage) : !SkipsUnchanged || _damage.Marked > 0);
        // What is shown is only what changed, however it is drawn; a frame that changed nothing weighs nothing.
        RedrewWhole = ChangedWhole || _changed.Count > 0
            && RedrawCost.IsWholeCheaper(AreasDrawn(items, viewport.Picture), CollectionsMarshal.AsSpan(_changed), viewport);
        if (RedrewWhole)
        {
            _redrawn.Add(new Rect(default, new(viewport.Width, viewport.Height)));
        }
        else
        {
            _redrawn.AddRange(_changed);
        }
        if (ChangedWhole)
        {
            _changed.AddRange(_redrawn);
        }
        if (_redrawn.Count > 0)
        {
            DrawRedrawn(world, canvas, items, viewport);
        }
        if (_kept.KeepingBelow >= 0)
        {
            _kept.Keep(KeepBelow(world, canvas, items[..(_kept.KeepingBelow + 1)], viewport));
        }
        else
        {
            _kept.WantBackdrop(items, _changes);
        }
        _changes.KeepRastersOfUndrawn();
        _changes.Clear();
        _covers.Clear();
        _painter.Rasters.EndFrame();
    }

    /// <summary>Forgets what the canvas shows, so that the next frame draws it whole: the window has lost its pixels.</summary>
    public void Forget() => _lastCanvas = null;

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
        _kept.Dispose();
        _painter.Dispose();
    }

    private void DrawRedrawn(World world, SKCanvas canvas, ReadOnlySpan<ViewItem> items, Viewport viewport)
    {
        _picture = viewport.Picture;
        // The kept picture holds the bars beside the picture too.
        if (RedrewWhole && _kept.Laid is { } laid)
        {
            canvas.DrawImage(laid, 0, 0, SKSamplingOptions.Default);
        }
        else if (RedrewWhole && !IsCovered(items, _redrawn[0]))
        {
            canvas.Clear(Background.ToSkia());
        }
        _painter.Blitter.Aim(canvas);
        KeepItemAreas(items);
        foreach (var area in _redrawn)
        {
            DrawArea(world, canvas, items, RedrewWhole ? _picture : area.Intersect(_picture), RedrewWhole);
        }
    }

    // Where in the picture each graphic above the laid ones would be drawn.
    private ReadOnlySpan<Rect> AreasDrawn(ReadOnlySpan<ViewItem> items, Rect picture)
    {
        _areasDrawn.Clear();
        for (var i = _kept.BackdropTop + 1; i < items.Length; i++)
        {
            if (!_changes[i].IsHidden && items[i].Area.Intersect(picture) is { Width: > 0, Height: > 0 } area)
            {
                _areasDrawn.Add(area);
            }
        }
        return CollectionsMarshal.AsSpan(_areasDrawn);
    }

    // Where the first thing drawn hides the whole area, clearing it first is wasted.
    private static bool IsCovered(ReadOnlySpan<ViewItem> items, Rect area) =>
        items is [var first, ..] && first.Graphic.IsOpaqueEverywhere && first.Shade.Opacity >= 1
        && first.Clip.Intersect(area) == area;

    // A whole area has been cleared, or given the kept picture, already.
    private void DrawArea(World world, SKCanvas canvas, ReadOnlySpan<ViewItem> items, Rect clip, bool isWhole)
    {
        var saved = canvas.Save();
        canvas.ClipRect(clip.ToSkia());
        _painter.Area = clip;
        _covers.Aim(clip);
        if (!isWhole && _kept.Laid is { } laid)
        {
            canvas.DrawImage(laid, 0, 0, SKSamplingOptions.Default);
        }
        else if (!isWhole && !IsCovered(items, clip))
        {
            canvas.Clear(Background.ToSkia());
        }
        var (areas, limits) = (_itemAreas, Vector128.Create(clip.Max.X, clip.Max.Y, -clip.Min.X, -clip.Min.Y));
        for (var i = _kept.BackdropTop + 1; i < items.Length; i++)
        {
            // Most items lie outside a rectangle, which their own area tells without reaching for how they were shown.
            if (!Vector128.LessThanAll(areas[i], limits))
            {
                continue;
            }
            var visible = items[i].Area.Intersect(clip);
            if (_covers.LargestOver(i, visible, _kept.KeepingBelow) is not { } hidden)
            {
                DrawItem(world, items[i], _changes[i]);
            }
            else if (hidden != visible)
            {
                DrawAround(world, canvas, items[i], _changes[i], visible, hidden);
                _painter.Area = clip;
            }
        }
        canvas.RestoreToCount(saved);
    }

    // Each item's area, or none where it is hidden, side by side: each rectangle looks through them all.
    private void KeepItemAreas(ReadOnlySpan<ViewItem> items)
    {
        if (_itemAreas.Length < items.Length)
        {
            _itemAreas = new Vector128<float>[Math.Max(items.Length, 2 * _itemAreas.Length)];
        }
        for (var i = _kept.BackdropTop + 1; i < items.Length; i++)
        {
            var area = items[i].Area;
            // A hidden one overlaps nothing.
            _itemAreas[i] = _covers.IsHidden(i)
                ? Vector128.Create(float.MaxValue)
                : Vector128.Create(area.Min.X, area.Min.Y, -area.Max.X, -area.Max.Y);
        }
    }

    // Draws a graphic in the up to four strips of an area that lie around a part hidden by a solid thing.
    private void DrawAround(World world, SKCanvas canvas, in ViewItem item, Shown shown, Rect visible, Rect hidden)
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
                DrawItem(world, item, shown);
                canvas.RestoreToCount(saved);
            }
        }
    }

    // Draws a veil and all below it, or the backdrop, once more, whole, on a picture of their own, which the frames after this
    // show instead: on the GPU where the window is drawn there, so that it looks the same. Nothing above a veil hides what
    // is below it. Nothing above the backdrop leaves a hole where it lies only in part over one of its graphics; one that it
    // hides whole is left out, and can show again only by coming out, which lets the backdrop go.
    private SKImage KeepBelow(World world, SKCanvas canvas, ReadOnlySpan<ViewItem> below, Viewport viewport)
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = (canvas.Surface?.Context is { } gpu ? SKSurface.Create(gpu, false, info) : null)
            ?? SKSurface.Create(info);
        _painter.Canvas = surface.Canvas;
        surface.Canvas.Clear(Background.ToSkia());
        _painter.Blitter.Aim(surface.Canvas);
        KeepItemAreas(below);
        DrawArea(world, surface.Canvas, below, viewport.Picture, isWhole: true);
        _painter.Canvas = canvas;
        _painter.Blitter.Aim(canvas);
        return surface.Snapshot();
    }

    private void DrawItem(World world, in ViewItem item, Shown shown)
    {
        // Counted by frames, not by drawings: drawn again in part, or a second time in one frame, it looks as drawn whole.
        _painter.SteadyFrames = _changes.SteadyFramesOf(item.Graphic);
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
            if (item.Graphic.Mask is { } mask && _list.ToWindow(mask.Node) is { } maskToWindow)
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
}

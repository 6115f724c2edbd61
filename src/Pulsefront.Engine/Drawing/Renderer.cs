using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>Draws a world onto any canvas: the GPU's, a window's pixels or a file's. The world never knows.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly List<Item> _items = [];
    private Matrix3x2 _screenToWindow;
    private Matrix3x2? _mapToWindow;
    private Rect _picture;
    private float _mapScale;

    /// <summary>Of the bars beside the picture, and wherever nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Black;

    /// <summary>How many sprites it has had to rasterise.</summary>
    public int RastersMade => _painter.Rasters.Made;

    /// <summary>With <paramref name="isFinal"/> nothing is left for later frames, as a screenshot needs.</summary>
    public void Draw(World world, SKCanvas canvas, Viewport viewport, bool isFinal = false)
    {
        world.MakeCurrent();
        (_painter.Canvas, _painter.Viewport, _painter.IsFinal) = (canvas, viewport, isFinal);
        _screenToWindow = viewport.ScreenToWindow;
        _mapToWindow = Camera.Main is { IsRunning: true } camera ? camera.MapToScreen * _screenToWindow : null;
        var mapScale = _mapToWindow is { } mapToWindow ? Painter.ScaleOf(mapToWindow) : 0;
        (_painter.IsZoomSteady, _mapScale) = (mapScale == _mapScale, mapScale);

        Collect(world.Scenes.Root, 0, new Shade(1, 0), viewport.Picture);
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();

        if (!IsCoveredWhole(items, viewport))
        {
            canvas.Clear(Background.ToSkia());
        }
        _painter.Blitter.Aim(canvas);

        // Most items are clipped to the picture alone, so that clip is set once for all of them.
        var saved = canvas.Save();
        _picture = viewport.Picture;
        canvas.ClipRect(_picture.ToSkia());
        foreach (ref readonly var item in items)
        {
            DrawItem(world, canvas, item);
        }
        canvas.RestoreToCount(saved);
        _items.Clear();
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

    public void Dispose() => _painter.Dispose();

    private void Collect(Node node, int order, Shade shade, Rect clip)
    {
        shade = new Shade(shade.Opacity * node.Opacity, 1 - (1 - shade.Highlight) * (1 - node.Highlight));
        if (!node.IsActiveInHierarchy || node.GraphicsBelow == 0 || shade.Opacity <= 0)
        {
            return;
        }
        // Nothing of a node shows without a way onto the window. Most nodes only hold others, and need none.
        Matrix3x2? toWindow = null;
        if (node.Extent is { } extent
            && !((toWindow = ToWindow(node)) is { } extentToWindow && extent.Transformed(extentToWindow).Overlaps(clip)))
        {
            return;
        }
        order = node.DrawOrder ?? order;
        if ((node.Graphics.Length > 0 || node.ClipsChildren) && (toWindow ??= ToWindow(node)) is { } m)
        {
            foreach (var graphic in node.Graphics)
            {
                if (graphic is { IsRunning: true, IsBlank: false } && graphic.Bounds.Transformed(m).Overlaps(clip))
                {
                    var depth = new DrawDepth(order, DrawDepth.HeightOf(node));
                    _items.Add(new Item(graphic, m, shade, clip, depth, _items.Count));
                }
            }
            if (node.ClipsChildren)
            {
                clip = clip.Intersect(node.Bounds.Transformed(m));
            }
        }
        foreach (var child in node.ChildSpan)
        {
            Collect(child, order, shade, clip);
        }
    }

    // Where the first thing drawn hides the whole window, clearing it first is wasted.
    private static bool IsCoveredWhole(ReadOnlySpan<Item> items, Viewport viewport) =>
        items is [var first, ..] && first.Graphic.IsOpaqueEverywhere && first.Shade.Opacity >= 1
        && first.Clip == new Rect(default, new(viewport.Width, viewport.Height));

    private Matrix3x2? ToWindow(Node node) => node.IsOverlay ? node.Plane * _screenToWindow : node.Plane * _mapToWindow;

    private void DrawItem(World world, SKCanvas canvas, in Item item)
    {
        var saved = canvas.Save();
        try
        {
            if (item.Clip != _picture)
            {
                canvas.ClipRect(item.Clip.ToSkia());
            }
            if (item.Graphic.Mask is { } mask && ToWindow(mask.Node) is { } maskToWindow)
            {
                _painter.UseSpace(maskToWindow);
                canvas.ClipPath(mask.Path, antialias: true);
                canvas.ResetMatrix();
            }
            (_painter.ToWindow, _painter.Opacity, _painter.Highlight) = (item.ToWindow, item.Shade.Opacity, item.Shade.Highlight);
            item.Graphic.Draw(_painter);
        }
        catch (Exception fault)
        {
            item.Graphic.IsEnabled = false;
            world.ReportFault(fault);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>A graphic in view, with all that it takes to sort and draw it.</summary>
    /// <summary>What a node and all above it do to the colours of its graphics.</summary>
    private readonly record struct Shade(float Opacity, float Highlight);

    private readonly record struct Item(Graphic Graphic, Matrix3x2 ToWindow, Shade Shade, Rect Clip, DrawDepth Depth, int Index)
        : IComparable<Item>
    {
        public int CompareTo(Item other) => Depth.CompareTo(other.Depth) is var result and not 0 ? result : Index - other.Index;
    }
}

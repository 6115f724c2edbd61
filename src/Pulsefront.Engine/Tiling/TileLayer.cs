using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pulsefront.Engine.Tiling;

/// <summary>The still map: an endless ground and the items on it, drawn once into tiles and copied from there.</summary>
public sealed class TileLayer : Graphic
{
    private const float Endless = 1e5f;

    private readonly List<TileItem> _items = [];
    private readonly List<TilePaint> _paints = [];
    private readonly TileCache _cache = new();
    private readonly TileBaker _baker = new();
    private readonly TileView _view;
    // Room for the few paints that are fresh at once, made with the layer: the first frame that paints grows nothing.
    private List<(TilePaint Paint, int Version, Rect Area)> _fresh = new(8), _lastFresh = new(8);
    private Viewport _viewport;
    private Matrix3x2 _mapToWindow;

    public TileLayer() => _view = new TileView(_cache, _baker, Record);

    internal override bool IsSettled => _view.IsSettled;

    /// <summary>The ground's colour from this z outwards; between north and south it blends.</summary>
    public required (float Z, Color Color) North { get; init; }

    /// <inheritdoc cref="North"/>
    public required (float Z, Color Color) South { get; init; }

    public override Rect Bounds => Rect.Around(default, new Vector2(Endless));

    /// <summary>How many tiles it has had to draw.</summary>
    public int TilesRendered { get; private set; }

    /// <summary>Whether tiles that it has asked for are still being made off the frame.</summary>
    public bool IsBaking => _baker.IsBusy;

    // Its ground is endless and its tiles are opaque; a missing tile is always stood in for.
    internal override bool IsOpaqueEverywhere => true;

    // All that it changes, it marks itself, tile by tile.
    protected internal override int? Look => 0;

    /// <summary>
    /// Without <paramref name="isUrgent"/>, the old look of the tiles may show for a few frames while new ones are made.
    /// </summary>
    internal void Invalidate(Rect area, bool isUrgent = false)
    {
        _baker.ForgetTouching(area);
        if (isUrgent)
        {
            _cache.DropTouching(area);
        }
        else
        {
            _cache.StaleTouching(area);
        }
    }

    internal void Update(TileItem item)
    {
        if (item.IsRunning)
        {
            _items.Insert(_items.FindLastIndex(other => other.Order <= item.Order) + 1, item);
        }
        else
        {
            _items.Remove(item);
        }
        if (item is TilePaint paint && !_paints.Remove(paint))
        {
            _paints.Add(paint);
        }
        Invalidate(item.Area);
        _view.Overview = _items.Count == 0 ? null : _items.Skip(1).Aggregate(_items[0].Area, (all, next) => all.Union(next.Area));
    }

    protected override void Disabled() => Forget();

    internal override void Prepare(Painter painter, DamageAreas damage)
    {
        if (painter.Viewport != _viewport)
        {
            _viewport = painter.Viewport;
            Forget();
        }

        // On whole pixels, tiles are copied without blurring.
        Matrix3x2.Invert(Node.Plane, out var mapToLayer);
        _mapToWindow = mapToLayer * painter.ToWindow;
        _mapToWindow.Translation = Vector2.Round(_mapToWindow.Translation);
        Matrix3x2.Invert(_mapToWindow, out var windowToMap);
        var view = _viewport.Picture.Transformed(windowToMap);

        _paints.ForEach(static paint => paint.Dry());
        _view.Plan(painter, view, _mapToWindow, damage);

        // Fresh paint is drawn over the tiles; where it grows, or has gone into them, the window changes.
        (_lastFresh, _fresh) = (_fresh, _lastFresh);
        _fresh.Clear();
        foreach (var paint in _paints)
        {
            if (paint.IsFresh && paint.Area.Overlaps(view))
            {
                _fresh.Add((paint, paint.Texture.Version, paint.WindowArea(_mapToWindow)));
            }
        }
        foreach (var fresh in _fresh)
        {
            if (!Holds(_lastFresh, fresh))
            {
                damage.Add(fresh.Area);
            }
        }
        foreach (var last in _lastFresh)
        {
            if (!Holds(_fresh, last))
            {
                damage.Add(last.Area);
            }
        }
    }

    // Field by field, and inlined: the first fresh paint, on an unlock, then compiles no equality for the tuple, nor this,
    // in the middle of a frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Holds(List<(TilePaint Paint, int Version, Rect Area)> list, (TilePaint Paint, int Version, Rect Area) fresh)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(list))
        {
            if (other == fresh)
            {
                return true;
            }
        }
        return false;
    }

    protected internal override void Draw(Painter painter)
    {
        _view.Draw(painter);
        foreach (var (paint, _, area) in _fresh)
        {
            if (area.Overlaps(painter.Area))
            {
                paint.DrawFresh(painter, _mapToWindow);
            }
        }
    }

    private void Forget()
    {
        _baker.ForgetAll();
        _cache.Clear();
    }

    // What a tile shows, to be rasterised later or elsewhere.
    private SKPicture Record(TileKey key, Painter painter)
    {
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(new SKRect(0, 0, TileKey.Side, TileKey.Side)), key, painter);
        return recorder.EndRecording();
    }

    private void Paint(SKCanvas tile, TileKey key, Painter painter)
    {
        var (window, opacity, reach, lineScale) = (painter.Canvas, painter.Opacity, key.Reach, _view.LineScaleOf(key));
        (painter.Canvas, painter.Opacity) = (tile, 1);
        DrawGround(painter, key);
        foreach (var item in _items)
        {
            if (item.Area.Overlaps(reach))
            {
                item.DrawWith(painter, key.MapToPixels, lineScale);
            }
        }
        (painter.Canvas, painter.Opacity) = (window, opacity);
        TilesRendered++;
    }

    private void DrawGround(Painter painter, TileKey key)
    {
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(0, North.Z), new SKPoint(0, South.Z),
            [North.Color.ToSkia(), South.Color.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        painter.UseSpace(key.MapToPixels);
        painter.Canvas.DrawPaint(paint);
    }
}

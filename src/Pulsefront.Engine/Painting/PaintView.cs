using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Painting;

/// <summary>
/// Shows the paint of a texture on its node. Of its colour only the alpha counts. The paint is kept as a picture in window
/// pixels and painted again only when its circles, its scale or its place within a pixel change; new circles alone repaint
/// only the part that they touch.
/// </summary>
public sealed class PaintView : Graphic
{
    // Pixels around a circle that its smoothed edge may reach.
    private const float EdgeMargin = 2;

    // The side of the squares that the picture is painted in, in pixels.
    private const int Tile = 64;

    private readonly List<Blot> _paintedBlots = [];
    private readonly HashSet<Blot> _changedBlots = [];
    private bool[] _staleTiles = [];
    private Color _paintedGround;
    private SKRectI _paintedArea;
    private Bitmap? _picture;
    private Key _key;

    public required PaintableTexture Texture { get; init; }
    public required PaintStyle Style { get; init; }

    public override Rect Bounds => Texture.Shape.Bounds;

    /// <summary>How often the paint was drawn from its circles, whole or in part.</summary>
    public int PicturesPainted { get; private set; }

    /// <summary>How many of those pictures only had the part painted that new or lost circles touch.</summary>
    public int PartsPainted { get; private set; }

    internal override bool IsBlank => Texture.IsBlank;

    protected internal override int? Look => HashCode.Combine(Texture.Version, Color);

    protected internal override void Draw(Painter painter)
    {
        var toWindow = painter.ToWindow;
        var shown = SKRectI.Intersect(SKRectI.Ceiling(Bounds.Transformed(toWindow).ToSkia(), outwards: true),
            SKRectI.Ceiling(painter.Clip.ToSkia(), outwards: true));
        if (shown.IsEmpty)
        {
            return;
        }
        var (min, max) = (new Vector2(shown.Left, shown.Top), new Vector2(shown.Right, shown.Bottom));

        // A move by whole pixels keeps the picture.
        var whole = new Vector2(MathF.Floor(toWindow.Translation.X), MathF.Floor(toWindow.Translation.Y));
        var key = new Key(Texture.Version, toWindow with { Translation = toWindow.Translation - whole }, min - whole, max - min);
        if (_picture is null || key != _key)
        {
            var (toPicture, size) = (toWindow * Matrix3x2.CreateTranslation(-min), max - min);
            var isMoved = _picture is null || key with { Version = _key.Version } != _key;
            var stale = MarkStaleTiles(toPicture, size, isMoved);
            if (isMoved)
            {
                _picture?.Dispose();
                _picture = new Bitmap(
                    new SKImageInfo((int)size.X, (int)size.Y), picture => Paint(painter, picture, toPicture, size), isRepainted: true);
            }
            else if (stale > 0)
            {
                _picture!.Repaint(picture => Paint(painter, picture, toPicture, size));
            }
            (PicturesPainted, PartsPainted) =
                (PicturesPainted + (stale > 0 ? 1 : 0), PartsPainted + (stale is > 0 && stale < _staleTiles.Length ? 1 : 0));
            _key = key;
            _paintedBlots.Clear();
            _paintedBlots.AddRange(Texture.Blots);
            _paintedGround = Texture.Ground;
            _paintedArea = PaintedArea(toPicture, size);
        }

        // Only where there is paint: most of a picture is clear until late in a level.
        if (_paintedArea.IsEmpty)
        {
            return;
        }
        painter.UseSpace(Matrix3x2.Identity);
        painter.Canvas.ClipRect(SKRect.Create(min.X + _paintedArea.Left, min.Y + _paintedArea.Top, _paintedArea.Width, _paintedArea.Height));
        painter.DrawBitmap(_picture!, Matrix3x2.CreateTranslation(min), Color.White.WithAlpha(Color.A * painter.Opacity));
    }

    protected override void Disabled()
    {
        _picture?.Dispose();
        _picture = null;
    }

    // Circles reach no further than their bounds, unless a ground covers the whole shape.
    private SKRectI PaintedArea(Matrix3x2 toPicture, Vector2 size)
    {
        var whole = new SKRectI(0, 0, (int)size.X, (int)size.Y);
        if (Texture.Ground.A > 0)
        {
            return whole;
        }
        Rect? painted = null;
        foreach (var blot in Texture.Blots)
        {
            var area = PixelsOf(blot, toPicture);
            painted = painted?.Union(area) ?? area;
        }
        var rect = painted is { } bounds ? SKRectI.Ceiling(bounds.ToSkia(), outwards: true) : SKRectI.Empty;
        rect.Intersect(whole);
        return rect;
    }

    // Circles are only ever added and removed, so those that stay keep their order, and a pixel changes only within a
    // circle that came or went. All tiles are stale where the ground or the picture's place changed.
    private int MarkStaleTiles(Matrix3x2 toPicture, Vector2 size, bool isMoved)
    {
        var (columns, rows) = ((int)MathF.Ceiling(size.X / Tile), (int)MathF.Ceiling(size.Y / Tile));
        if (_staleTiles.Length != columns * rows)
        {
            _staleTiles = new bool[columns * rows];
        }
        var isWhole = isMoved || Texture.Ground != _paintedGround;
        Array.Fill(_staleTiles, isWhole);
        if (isWhole)
        {
            return _staleTiles.Length;
        }
        _changedBlots.UnionWith(Texture.Blots);
        _changedBlots.SymmetricExceptWith(_paintedBlots);
        var stale = 0;
        foreach (var blot in _changedBlots)
        {
            var area = PixelsOf(blot, toPicture);
            var (first, last) = (Vector2.Max(area.Min / Tile, Vector2.Zero), Vector2.Min(area.Max / Tile, new(columns - 1, rows - 1)));
            for (var row = (int)first.Y; row <= (int)last.Y; row++)
            {
                for (var column = (int)first.X; column <= (int)last.X; column++)
                {
                    stale += _staleTiles[row * columns + column] ? 0 : 1;
                    _staleTiles[row * columns + column] = true;
                }
            }
        }
        _changedBlots.Clear();
        return stale;
    }

    private static Rect PixelsOf(Blot blot, in Matrix3x2 toPicture) =>
        Rect.Around(blot.Centre, new Vector2(blot.Radius * 2)).Transformed(toPicture).Grown(EdgeMargin);

    // Rims and circles overlap, so the picture is painted opaque and faded as one. It is painted tile by tile, each clipped
    // alone, because a smoothed edge comes out a little differently under another clip: so a tile painted anew later matches
    // its neighbours to the pixel.
    private void Paint(Painter painter, SKCanvas picture, Matrix3x2 toPicture, Vector2 size)
    {
        var (canvas, toWindow, opacity) = (painter.Canvas, painter.ToWindow, painter.Opacity);
        (painter.Canvas, painter.ToWindow, painter.Opacity) = (picture, toPicture, 1);
        var columns = (int)MathF.Ceiling(size.X / Tile);
        try
        {
            for (var tile = 0; tile < _staleTiles.Length; tile++)
            {
                if (!_staleTiles[tile])
                {
                    continue;
                }
                var (left, top) = (tile % columns * Tile, tile / columns * Tile);
                var saved = picture.Save();
                picture.ClipRect(new SKRectI(left, top, left + Tile, top + Tile));
                picture.Clear();
                painter.UseNodeSpace();
                Style.Draw(painter, Texture);
                picture.RestoreToCount(saved);
            }
        }
        finally
        {
            (painter.Canvas, painter.ToWindow, painter.Opacity) = (canvas, toWindow, opacity);
        }
    }

    /// <summary>All that decides the picture's pixels.</summary>
    private readonly record struct Key(int Version, Matrix3x2 Placing, Vector2 Offset, Vector2 Size);
}

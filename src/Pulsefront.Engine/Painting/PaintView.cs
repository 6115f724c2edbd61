using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Painting;

/// <summary>
/// Shows the paint of a texture on its node. Of its colour only the alpha counts. The paint is kept as a picture in window
/// pixels and painted again only when its circles, its scale or its place within a pixel change.
/// </summary>
public sealed class PaintView : Graphic
{
    private Bitmap? _picture;
    private Key _key;

    public required PaintableTexture Texture { get; init; }
    public required PaintStyle Style { get; init; }

    public override Rect Bounds => Texture.Shape.Bounds;

    /// <summary>How often the paint was drawn from its circles.</summary>
    public int PicturesPainted { get; private set; }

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
            _picture?.Dispose();
            _picture = Paint(painter, toWindow * Matrix3x2.CreateTranslation(-min), max - min);
            (_key, PicturesPainted) = (key, PicturesPainted + 1);
        }
        painter.DrawBitmap(_picture, Matrix3x2.CreateTranslation(min), Color.White.WithAlpha(Color.A * painter.Opacity));
    }

    protected override void Disabled()
    {
        _picture?.Dispose();
        _picture = null;
    }

    // Rims and circles overlap, so the picture is painted opaque and faded as one.
    private Bitmap Paint(Painter painter, Matrix3x2 toPicture, Vector2 size)
    {
        var (canvas, toWindow, opacity) = (painter.Canvas, painter.ToWindow, painter.Opacity);
        try
        {
            return new Bitmap(new SKImageInfo((int)size.X, (int)size.Y), picture =>
            {
                (painter.Canvas, painter.ToWindow, painter.Opacity) = (picture, toPicture, 1);
                painter.UseNodeSpace();
                Style.Draw(painter, Texture);
            });
        }
        finally
        {
            (painter.Canvas, painter.ToWindow, painter.Opacity) = (canvas, toWindow, opacity);
        }
    }

    /// <summary>All that decides the picture's pixels.</summary>
    private readonly record struct Key(int Version, Matrix3x2 Placing, Vector2 Offset, Vector2 Size);
}

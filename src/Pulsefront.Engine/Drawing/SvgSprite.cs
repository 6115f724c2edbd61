using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// A drawing from an SVG file, baked ahead into the drawing library's recorded form and read when it is first shown; the
/// game carries no SVG parser, which would stay resident with all that it loads.
/// </summary>
public sealed record SvgSprite : Sprite
{
    // The side of the small raster on which the drawing's ink is found.
    private const int InkSide = 64;

    // The aspect is asked for each time the sprite is fitted into a frame; the picture's bounds are a native call.
    private readonly Lazy<(SKPicture Picture, float Aspect)> _picture;
    private readonly Lazy<Rect> _ink;

    /// <param name="open">Opens the baked picture.</param>
    public SvgSprite(string name, Func<Stream> open)
    {
        Name = name;
        _picture = new Lazy<(SKPicture, float)>(() =>
        {
            using var stream = open();
            var picture = SKPicture.Deserialize(stream) ?? throw new InvalidDataException($"\"{name}\" is no picture.");
            return (picture, picture.CullRect.Width / picture.CullRect.Height);
        });
        _ink = new Lazy<Rect>(() => InkOf(_picture.Value.Picture));
    }

    public string Name { get; }

    // Its pictures are its own, so that it equals only what shares them: the rasters' lookups, for every copy of a changing
    // look, need not hash its name.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(_picture);

    public override float? Aspect => _picture.Value.Aspect;

    public override Rect? Ink => _ink.Value;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = _picture.Value.Picture;
        canvas.DrawPicture(picture, SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height));
    }

    public override string ToString() => Name;

    // Found once on a small raster, a pixel of it wider all round than what shows there, for what a finer one smooths.
    private static Rect InkOf(SKPicture picture)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(InkSide, InkSide, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture, SKMatrix.CreateScale(InkSide / picture.CullRect.Width, InkSide / picture.CullRect.Height));
        }
        var alpha = bitmap.GetPixelSpan();
        var (low, high) = (new Vector2(InkSide), new Vector2(-1));
        for (var i = 0; i < alpha.Length; i++)
        {
            if (alpha[i] != 0)
            {
                var pixel = new Vector2(i % InkSide, i / InkSide);
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
            }
        }
        return high.X < 0 ? default
            : new Rect(Vector2.Max(Vector2.Zero, (low - Vector2.One) / InkSide), Vector2.Min(Vector2.One, (high + new Vector2(2)) / InkSide));
    }
}

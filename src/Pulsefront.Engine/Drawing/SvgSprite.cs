using SkiaSharp;
using Svg.Skia;

namespace Pulsefront.Engine.Drawing;

/// <summary>A drawing from an SVG file, which is read when it is first shown.</summary>
public sealed record SvgSprite : Sprite
{
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> _picture;

    public SvgSprite(string name, Func<Stream> open)
    {
        Name = name;
        _picture = new Lazy<SKPicture>(() =>
        {
            using var stream = open();
            lock (Parser)
            {
                return SKSvg.CreateFromStream(stream).Picture ?? throw new InvalidDataException($"\"{name}\" is no picture.");
            }
        });
    }

    public string Name { get; }

    public override float? Aspect => _picture.Value.CullRect.Width / _picture.Value.CullRect.Height;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = _picture.Value;
        canvas.DrawPicture(picture, SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height));
    }

    public override string ToString() => Name;
}

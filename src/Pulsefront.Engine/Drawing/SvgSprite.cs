using SkiaSharp;
using Svg.Skia;

namespace Pulsefront.Engine.Drawing;

/// <summary>A drawing from an SVG file, which is read when it is first shown.</summary>
public sealed record SvgSprite : Sprite
{
    private static readonly Lock Parser = new();

    // The aspect is asked for each time the sprite is fitted into a frame; the picture's bounds are a native call.
    private readonly Lazy<(SKPicture Picture, float Aspect)> _picture;

    public SvgSprite(string name, Func<Stream> open)
    {
        Name = name;
        _picture = new Lazy<(SKPicture, float)>(() =>
        {
            using var stream = open();
            SKPicture picture;
            lock (Parser)
            {
                picture = SKSvg.CreateFromStream(stream).Picture ?? throw new InvalidDataException($"\"{name}\" is no picture.");
            }
            return (picture, picture.CullRect.Width / picture.CullRect.Height);
        });
    }

    public string Name { get; }

    public override float? Aspect => _picture.Value.Aspect;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = _picture.Value.Picture;
        canvas.DrawPicture(picture, SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height));
    }

    public override string ToString() => Name;
}

using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// A white shape in a colour of its own, tinted once as it is rasterised: copied untinted, its pixels are laid with fewer
/// steps than a tint in every drawing takes, as a glow under each of dozens of sacks would.
/// </summary>
public sealed record TintedSprite(Sprite Shape, Color Tint) : Sprite
{
    public override float? Aspect => Shape.Aspect;

    public override float Bleed => Shape.Bleed;

    public override Rect? Ink => Shape.Ink;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var filter = SKColorFilter.CreateBlendMode(Tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        Shape.Paint(canvas, size);
        canvas.Restore();
    }
}

using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// The part of a sprite that a partly filled image shows, as a picture of its own: rasterised once for each share, it is
/// copied as any sprite is, where cutting it on the window would go through the canvas in every drawing.
/// </summary>
internal sealed record CutSprite(Sprite Whole, FillMode Mode, float Share) : Sprite
{
    public override float? Aspect => Whole.Aspect;

    public override float Bleed => Whole.Bleed;

    public override Rect? Ink => Whole.Ink;

    internal override bool IsPassing => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var saved = canvas.Save();
        if (Mode == FillMode.Radial)
        {
            // Clockwise from the top, with y pointing down.
            using var builder = new SKPathBuilder();
            builder.MoveTo(size.X / 2, size.Y / 2);
            builder.ArcTo(SKRect.Create(-size.X, -size.X, size.X + 2 * size.X, size.Y + 2 * size.X), -90, 360 * Share, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else if (Mode == FillMode.Bar)
        {
            // It reaches out to the left, so that the sprite's own end shows there, and ends round.
            using var bar = new SKRoundRect(new SKRect(-size.Y, 0, size.X * Share, size.Y), size.Y / 2);
            canvas.ClipRoundRect(bar, antialias: true);
        }
        else
        {
            canvas.ClipRect(new SKRect(0, 0, size.X * Share, size.Y));
        }
        Whole.Paint(canvas, size);
        canvas.RestoreToCount(saved);
    }
}

using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>Two pictures that share a box, painted as one.</summary>
public sealed record SpriteStack(Sprite Back, Sprite Front) : Sprite
{
    public override float? Aspect => Back.Aspect;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Back.Paint(canvas, size);
        Front.Paint(canvas, size);
    }
}

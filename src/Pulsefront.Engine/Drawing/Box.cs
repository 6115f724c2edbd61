using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>A rounded plate of any size: the stuff of windows, cards, buttons and bars. Its corners never stretch.</summary>
public sealed record Box(Color Top, Color Bottom, float Radius) : Sprite
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = float.MaxValue;

    public Box(Color fill, float radius) : this(fill, fill, radius) { }

    /// <summary>A line along the inside of the edge.</summary>
    public (Color Color, float Width) Rim { get; init; }

    /// <summary>A darker side under the face, within the rectangle.</summary>
    public (Color Color, float Depth) Lip { get; init; }

    /// <summary>The strength of a white highlight across the top.</summary>
    public float Gloss { get; init; }

    /// <summary>A soft shadow that falls downwards by its blur.</summary>
    public (Color Color, float Blur) Shadow { get; init; }

    public override float Bleed => Shadow.Blur * 3.5f;

    // The face is solid where its colours are; a rounded corner leaves about three tenths of its radius clear at the diagonal.
    public override Rect? SolidArea(Vector2 size)
    {
        if (Top.A < 1 || Bottom.A < 1)
        {
            return null;
        }
        var face = new Rect(default, size with { Y = size.Y - Lip.Depth });
        var inset = 0.3f * MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2) + 1;
        return face.Width > inset * 2 && face.Height > inset * 2 ? face.Grown(-inset) : null;
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = SKRect.Create(size.X, size.Y);
        var face = SKRect.Create(size.X, size.Y - Lip.Depth);
        var radius = MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };

        if (Shadow.Blur > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur);
            paint.MaskFilter = blur;
            Plate(SKRect.Create(0, Shadow.Blur, size.X, size.Y), radius, Shadow.Color);
            paint.MaskFilter = null;
        }
        if (Lip.Depth > 0)
        {
            Plate(whole with { Top = Lip.Depth }, radius, Lip.Color);
        }
        using (var shader = SKShader.CreateLinearGradient(default, new(0, face.Bottom), [Top.ToSkia(), Bottom.ToSkia()], default))
        {
            paint.Shader = Top == Bottom ? null : shader;
            Plate(face, radius, Top == Bottom ? Top : Color.White);
            paint.Shader = null;
        }
        if (Gloss > 0)
        {
            var inset = MathF.Min(radius * 0.45f, face.Height * 0.14f);
            var shine = SKRect.Create(inset, inset * 0.6f, size.X - inset * 2, MathF.Min(face.Height * 0.36f, radius * 1.5f));
            Plate(shine, MathF.Min(radius * 0.72f, shine.Height / 2), Color.White.WithAlpha(Gloss));
        }
        if (Rim.Width > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Rim.Width);
            Plate(SKRect.Inflate(face, -Rim.Width / 2, -Rim.Width / 2), MathF.Max(0, radius - Rim.Width / 2), Rim.Color);
        }

        void Plate(SKRect rect, float corner, Color color)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}

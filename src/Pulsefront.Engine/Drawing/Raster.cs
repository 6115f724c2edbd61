using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>One sprite at one size and sharpness.</summary>
internal sealed class Raster : IDisposable
{
    public Raster(Sprite sprite, Vector2 size, float scale)
    {
        (Sprite, Size, Scale) = (sprite, size, scale);
        // A clear border, so that turned and scaled copies have smooth edges.
        Margin = MathF.Ceiling(sprite.Bleed * scale) + 1;
        var pixels = Vector2.Round(size * scale + new Vector2(0.499f)) + new Vector2(Margin * 2);
        Bitmap = new Bitmap(new SKImageInfo((int)pixels.X, (int)pixels.Y), canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.Scale(scale);
            sprite.Paint(canvas, size);
        });
        Bytes = Bitmap.Bytes;
    }

    public Sprite Sprite { get; }
    public Vector2 Size { get; }
    public float Scale { get; }
    public float Margin { get; }
    public int Bytes { get; }
    public Bitmap? Bitmap { get; private set; }
    public long LastFrame { get; set; }

    public void Dispose()
    {
        Bitmap?.Dispose();
        Bitmap = null;
    }
}

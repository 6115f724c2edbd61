using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>One sprite at one size and look: how it is scaled, squashed or turned into pixels.</summary>
internal sealed class Raster : IDisposable
{
    /// <param name="look">From the sprite's own space, with y pointing down, to pixels; its move is ignored.</param>
    public Raster(Sprite sprite, Vector2 size, Matrix3x2 look)
    {
        (Sprite, Size, Look) = (sprite, size, look);
        var area = new Rect(default, size).Grown(sprite.Bleed).Transformed(look with { Translation = default });

        // A clear border, so that turned and scaled copies have smooth edges.
        Origin = Vector2.Round(-area.Min, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var pixels = Vector2.Round(area.Max + Origin, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        Bitmap = new Bitmap(new SKImageInfo((int)pixels.X, (int)pixels.Y), canvas =>
        {
            var m = look with { Translation = Origin };
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            sprite.Paint(canvas, size);
        });
        Bytes = Bitmap.Bytes;
    }

    public Sprite Sprite { get; }
    public Vector2 Size { get; }
    public Matrix3x2 Look { get; }

    /// <summary>Pixels per unit of a raster that is only scaled.</summary>
    public float Scale => Look.M11;

    public bool IsScaledOnly => Look is { M12: 0, M21: 0 } && Look.M11 == Look.M22;

    /// <summary>The whole pixel where the sprite's top left corner lies.</summary>
    public Vector2 Origin { get; }

    public int Bytes { get; }
    public Bitmap? Bitmap { get; private set; }
    public long LastFrame { get; set; }

    public void Dispose()
    {
        Bitmap?.Dispose();
        Bitmap = null;
    }
}

/*
 * Draws round cells that are scattered once for a shape and kept while that shape lives. Draw
 * settles how strongly they show at the current scale, then skips those out of view or off the
 * paint. Scatter moves the shape's grid points about and drops cells that would cross its edge.
 */
using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Painting;

/// <summary>Faint round cells scattered over a shape, about <paramref name="spacing"/> units apart.</summary>
public sealed class CellPattern(float spacing, Color color)
{
    // Cells fade in between these spacings in pixels: any closer they would only be noise.
    private const float Invisible = 11;
    private const float Clear = 17;

    private readonly ConditionalWeakTable<Shape, (Vector2 Centre, float Radius)[]> _cells = [];

    /// <summary>With a texture, only the cells that lie on its paint.</summary>
    internal void Draw(Painter painter, Shape shape, PaintableTexture? texture = null)
    {
        // At 14 pixels apart the strength is (14 - 11) / (17 - 11) = 0.5; at 11 or fewer it is 0.
        var strength = Mathf.InverseLerp(Invisible, Clear, spacing * Painter.ScaleOf(painter.ToWindow));
        if (strength == 0)
        {
            return;
        }
        // The view grows by 0.25 of the spacing, beyond the largest radius of 0.17, so a cell
        // centred just outside still shows its rim.
        var (paint, shown) = (painter.Fill(color.WithAlpha(color.A * strength)), painter.Canvas.LocalClipBounds);
        shown.Inflate(spacing / 4, spacing / 4);
        foreach (var (centre, radius) in _cells.GetOrAdd(shape, static (shape, pattern) => pattern.Scatter(shape), this))
        {
            if (shown.Contains(centre.X, centre.Y) && texture?.IsPainted(centre, radius) != false)
            {
                painter.Canvas.DrawCircle(centre.X, centre.Y, radius, paint);
            }
        }
    }

    private (Vector2, float)[] Scatter(Shape shape)
    {
        // The seed comes from the shape, so scattering it again gives the same cells.
        var random = new Random(shape.Rings[0].Length);
        Vector2 Stray() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * spacing * 0.6f;
        bool Fits(Vector2 centre, float radius) =>
            shape.Contains(centre + Vector2.UnitX * radius) && shape.Contains(centre - Vector2.UnitX * radius)
            && shape.Contains(centre + Vector2.UnitY * radius) && shape.Contains(centre - Vector2.UnitY * radius);

        return
        [
            .. shape.Grid(spacing)
                .Select(point => (Centre: point + Stray(), Radius: spacing * Mathf.Lerp(0.07f, 0.17f, random.NextSingle())))
                .Where(cell => Fits(cell.Centre, cell.Radius)),
        ];
    }
}

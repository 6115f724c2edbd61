/*
 * Holds a rectangle as two corners and derives its measures, tests and combinations from them.
 * Nothing puts the corners in order, so rectangles that lie apart intersect in one with a negative
 * width or height.
 */
using SkiaSharp;

namespace Pulsefront.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect Enclosing(IReadOnlyList<Vector2> points)
    {
        // Starting from the first point keeps the origin out: a union with default would always
        // take it in. Without points the result is empty, at the origin.
        var bounds = points.Count == 0 ? default : new Rect(points[0], points[0]);
        for (var i = 1; i < points.Count; i++)
        {
            bounds = bounds.Union(new Rect(points[i], points[i]));
        }
        return bounds;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: spans of 0 to 1 and 1 to 2 share an edge but do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public SKRect ToSkia() => new(Min.X, Min.Y, Max.X, Max.Y);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Centre, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
}

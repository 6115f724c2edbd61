using System.Collections.Immutable;

namespace Pulsefront.Engine;

/// <summary>An unchanging flat area: closed rings under the even-odd rule, so it may have islands and holes.</summary>
public sealed class Shape
{
    public Shape(IEnumerable<IEnumerable<Vector2>> rings)
    {
        Rings = [.. rings.Select(ring => ring.ToImmutableArray())];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var ring in Rings)
        {
            foreach (var point in ring)
            {
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        (Min, Max) = min.X <= max.X ? (min, max) : default;
    }

    /// <summary>On the map a point's Y is the world's z.</summary>
    public ImmutableArray<ImmutableArray<Vector2>> Rings { get; }

    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Rect Bounds => new(Min, Max);

    public static Shape Circle(Vector2 center, float radius, int corners = 48) =>
        new([Enumerable.Range(0, corners).Select(corner => MathF.Tau * corner / corners)
            .Select(angle => center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))]);

    public bool Contains(Vector2 point)
    {
        if (Vector2.Clamp(point, Min, Max) != point)
        {
            return false;
        }

        var inside = false;
        foreach (var ring in Rings)
        {
            for (int i = 0, previous = ring.Length - 1; i < ring.Length; previous = i++)
            {
                var (a, b) = (ring[previous], ring[i]);
                inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            }
        }

        return inside;
    }

    /// <summary>The middles of the squares of a grid through the origin, where they lie inside.</summary>
    public IEnumerable<Vector2> Grid(float step)
    {
        for (var row = MathF.Floor(Min.Y / step); row * step < Max.Y; row++)
        {
            for (var column = MathF.Floor(Min.X / step); column * step < Max.X; column++)
            {
                var point = new Vector2(column + 0.5f, row + 0.5f) * step;
                if (Contains(point))
                {
                    yield return point;
                }
            }
        }
    }

    /// <summary>The same area as seen from a node that stands at the given point.</summary>
    public Shape RelativeTo(Vector2 origin) =>
        origin == Vector2.Zero ? this : new(Rings.Select(ring => ring.Select(point => point - origin)));
}

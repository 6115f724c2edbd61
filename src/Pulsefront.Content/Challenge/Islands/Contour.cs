namespace Pulsefront.Content.Challenge.Islands;

/// <summary>Traces where a smooth function of the plane is positive, by marching squares.</summary>
internal sealed class Contour
{
    private const float Step = 0.11f;

    private readonly Vector2 _origin;
    private readonly float[,] _samples;

    /// <param name="area">Must hold all that will be traced.</param>
    public Contour(Rect area, Func<Vector2, float> function)
    {
        _origin = area.Min;
        _samples = new float[(int)(area.Width / Step) + 2, (int)(area.Height / Step) + 2];
        foreach (var (x, y) in Squares(margin: 0))
        {
            _samples[x, y] = function(_origin + new Vector2(x, y) * Step);
        }
    }

    /// <summary>The area in which the function exceeds the level.</summary>
    public Shape Above(float level)
    {
        Dictionary<Vector2, Vector2> next = [];
        foreach (var (x, y) in Squares(margin: 1))
        {
            var crossings = Crossings([(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)], level);
            for (var i = 0; i < crossings.Count; i++)
            {
                if (crossings[i].Leaves)
                {
                    next[crossings[i].Point] = crossings[(i + 1) % crossings.Count].Point;
                }
            }
        }

        List<List<Vector2>> rings = [];
        while (next.Count > 0)
        {
            rings.Add([]);
            for (var point = next.Keys.First(); next.Remove(point, out var following); point = following)
            {
                rings[^1].Add(point);
            }
        }

        return new Shape(rings);
    }

    private IEnumerable<(int X, int Y)> Squares(int margin) =>
        from x in Enumerable.Range(0, _samples.GetLength(0) - margin)
        from y in Enumerable.Range(0, _samples.GetLength(1) - margin)
        select (x, y);

    /// <summary>Where a walk around a square leaves the area and where it enters it.</summary>
    private List<(Vector2 Point, bool Leaves)> Crossings(ReadOnlySpan<(int X, int Y)> corners, float level)
    {
        List<(Vector2, bool)> crossings = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var leaves = _samples[from.X, from.Y] > level;
            if (leaves != _samples[to.X, to.Y] > level)
            {
                // Always worked out from the inside, so that both squares of an edge find exactly the same point.
                var (inner, outer) = leaves ? (from, to) : (to, from);
                var exact = Mathf.InverseLerp(_samples[inner.X, inner.Y], _samples[outer.X, outer.Y], level);
                var share = Math.Clamp(exact, 0.01f, 0.99f);
                crossings.Add((_origin + Vector2.Lerp(new(inner.X, inner.Y), new(outer.X, outer.Y), share) * Step, leaves));
            }
        }

        return crossings;
    }
}

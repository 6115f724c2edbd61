namespace Pulsefront.Game.LevelMode.SafeZones;

/// <summary>A safe zone's outline on the map, and the grid of brush strokes that fills it.</summary>
public sealed class SafeZoneFigure(IReadOnlyList<Vector2> points)
{
    /// <summary>Positive on one side of the line from a to b, negative on the other.</summary>
    public static float LineSide(Vector2 a, Vector2 b, Vector2 p) => (b.Y - a.Y) * (p.X - a.X) - (b.X - a.X) * (p.Y - a.Y);

    public Rect GetArea() => points.Count == 0 ? default : Rect.Enclosing(points);

    /// <summary>By the non-zero winding rule.</summary>
    public bool Contains(Vector2 point)
    {
        var winding = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            if (a.Y <= point.Y != b.Y <= point.Y && LineSide(a, b, point) * (b.Y - a.Y) < 0)
            {
                winding += MathF.Sign(b.Y - a.Y);
            }
        }
        return winding != 0;
    }

    public IEnumerable<Vector2> Strokes(float spacing)
    {
        var area = GetArea().Grown(-spacing / 4);
        if (spacing <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return [];
        }
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / spacing), (int)MathF.Ceiling(area.Height / spacing));
        var start = area.Centre - new Vector2(columns, rows) * spacing / 2;
        return Enumerable.Range(0, rows + 1)
            .SelectMany(row => Enumerable.Range(0, columns + 1).Select(column => start + new Vector2(column, row) * spacing))
            .Where(Contains);
    }
}

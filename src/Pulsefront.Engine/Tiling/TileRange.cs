namespace Pulsefront.Engine.Tiling;

/// <summary>The tiles of one scale that cover an area of the map.</summary>
internal readonly struct TileRange
{
    private readonly TileKey _first;
    private readonly int _columns;

    public TileRange(Rect area, float scale)
    {
        // A hair less than the area, so that an edge shared with the next tile does not call for that one too.
        var pixels = area.Transformed(Matrix3x2.CreateScale(scale, -scale)).Grown(-0.05f);
        var first = Vector2.Round(pixels.Min / TileKey.Side, MidpointRounding.ToNegativeInfinity);
        var counts = Vector2.Round(pixels.Max / TileKey.Side, MidpointRounding.ToPositiveInfinity) - first;
        (_first, _columns) = (new TileKey(scale, (int)first.X, (int)first.Y), (int)counts.X);
        Count = _columns * (int)counts.Y;
    }

    public int Count { get; }

    public TileKey this[int index] =>
        _first with { Column = _first.Column + index % _columns, Row = _first.Row + index / _columns };
}

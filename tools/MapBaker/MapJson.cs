using System.Text.Json;

namespace MapBaker;

/// <summary>The file form of a map: a point is [x, z], an area is a list of rings, a ring is [x, z, x, z, …].</summary>
internal static class MapJson
{
    public static void Write(string path, object map) =>
        File.WriteAllText(path, JsonSerializer.Serialize(map, JsonSerializerOptions.Web) + "\n");

    public static double Number(double value) => Math.Round(value, 3);

    public static double[] Point(Coordinate point) => [Number(point.X), Number(point.Y)];

    public static IEnumerable<IEnumerable<double>> Rings(Geometry area, int digits = 3) =>
        from piece in area.Pieces()
        from ring in piece.Holes.Prepend(piece.Shell)
        select ring.Coordinates.SkipLast(1).SelectMany(point => new[] { point.X, point.Y })
            .Select(value => Math.Round(value, digits));
}

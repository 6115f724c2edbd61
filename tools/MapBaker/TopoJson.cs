/*
 * Turns a topology of shared arcs into polygons grouped by name. Read first decodes the whole arc
 * table, then builds each ring by joining the arcs it refers to by index; neighbours that refer to
 * the same arc get identical points along their border. The lookup is filled before the document
 * is disposed, so nothing in the result depends on the open JSON.
 */
using System.Text.Json;

namespace MapBaker;

/// <summary>Reads the named areas of a TopoJSON file, in longitude and latitude.</summary>
internal static class TopoJson
{
    public static ILookup<string, Polygon> Read(string path, string collection)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        var arcs = root.GetProperty("arcs").EnumerateArray().Select(arc => Decode(arc, root.GetProperty("transform"))).ToArray();

        // Names lose their spaces, so callers look up "NewMexico". The first ring is the shell and
        // the rest are holes.
        return (from area in root.GetProperty("objects").GetProperty(collection).GetProperty("geometries").EnumerateArray()
                let name = area.GetProperty("properties").GetProperty("name").GetString()!.Replace(" ", "")
                from polygon in Polygons(area)
                let rings = polygon.EnumerateArray().Select(ring => Join(ring, arcs)).ToArray()
                select (name, polygon: new Polygon(rings[0], rings[1..]))).ToLookup(area => area.name, area => area.polygon);
    }

    /// <summary>
    /// A Polygon holds one list of rings and the other type a list of such lists, so the single one
    /// is wrapped to match.
    /// </summary>
    private static JsonElement[] Polygons(JsonElement area) =>
        area.GetProperty("type").ValueEquals("Polygon")
            ? [area.GetProperty("arcs")]
            : [.. area.GetProperty("arcs").EnumerateArray()];

    private static Coordinate[] Decode(JsonElement arc, JsonElement transform)
    {
        var (scale, origin) = (transform.GetProperty("scale"), transform.GetProperty("translate"));
        var points = new List<Coordinate>();
        // Each step is an offset from the point before: [5, 3] then [2, -1] gives (5, 3) and (7,
        // 2), before scale and origin apply.
        var (x, y) = (0, 0);
        foreach (var step in arc.EnumerateArray())
        {
            (x, y) = (x + step[0].GetInt32(), y + step[1].GetInt32());
            points.Add(new(x * scale[0].GetDouble() + origin[0].GetDouble(), y * scale[1].GetDouble() + origin[1].GetDouble()));
        }

        return [.. points];
    }

    // A negative index names the arc of its complement, walked backwards.
    private static LinearRing Join(JsonElement ring, Coordinate[][] arcs)
    {
        var points = new CoordinateList();
        foreach (var index in ring.EnumerateArray().Select(entry => entry.GetInt32()))
        {
            // The complement of -1 is 0 and of -3 is 2. Consecutive arcs share an end point, which
            // is added once.
            points.Add(arcs[index < 0 ? ~index : index], allowRepeated: false, direction: index >= 0);
        }

        // A ring that collapses below four points becomes empty, since a closed ring cannot be
        // built from so few.
        return new LinearRing(points.Count < 4 ? [] : points.ToCoordinateArray());
    }
}

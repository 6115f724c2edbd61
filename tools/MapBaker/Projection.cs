/*
 * Turns longitude (X) and latitude (Y) into flat world units around a chosen centre. The public
 * Project moves each ring's vertices, repairs the polygons and unites them into one geometry,
 * while Faces lets callers drop lands on the far side first.
 */
using NetTopologySuite.Geometries.Utilities;

namespace MapBaker;

/// <summary>Lambert's equal-area projection from degrees to world units, with the given place at the origin.</summary>
internal sealed record Projection(double Longitude, double Latitude, double KilometresPerUnit)
{
    private const double EarthRadius = 6371;

    /// <summary>
    /// Vertices move but edges stay straight, so a projected ring can cross itself; it is fixed
    /// before the union.
    /// </summary>
    public Geometry Project(IEnumerable<Polygon> polygons) =>
        Geometries.Union(polygons.Select(polygon =>
            GeometryFixer.Fix(new Polygon(Project(polygon.Shell), [.. polygon.Holes.Select(Project)]))));

    /// <summary>Whether a place is on the half of the globe that faces the viewer.</summary>
    public bool Faces(Coordinate place) => CosineToCentre(place) > 0;

    private LinearRing Project(LinearRing ring) => new([.. ring.Coordinates.Select(Project)]);

    private Coordinate Project(Coordinate place)
    {
        var (east, north, centre) = Angles(place);
        // At the centre the root is 1, so with 120 kilometres per unit a degree north is about
        // 0.93 units.
        var scale = EarthRadius / KilometresPerUnit * Math.Sqrt(2 / (1 + CosineToCentre(place)));
        return new(
            scale * Math.Cos(north) * Math.Sin(east),
            scale * (Math.Cos(centre) * Math.Sin(north) - Math.Sin(centre) * Math.Cos(north) * Math.Cos(east)));
    }

    private double CosineToCentre(Coordinate place)
    {
        var (east, north, centre) = Angles(place);
        return Math.Sin(centre) * Math.Sin(north) + Math.Cos(centre) * Math.Cos(north) * Math.Cos(east);
    }

    private (double East, double North, double Centre) Angles(Coordinate place) =>
        (double.DegreesToRadians(place.X - Longitude), double.DegreesToRadians(place.Y), double.DegreesToRadians(Latitude));
}

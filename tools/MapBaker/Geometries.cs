using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Coverage;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;

namespace MapBaker;

/// <summary>The operations on areas that the bakers share.</summary>
internal static class Geometries
{
    public static Geometry Union(IEnumerable<Geometry> areas) => OverlayNGRobust.Union(areas.ToList()) ?? MultiPolygon.Empty;

    public static Geometry Within(this Geometry area, Envelope box) => area.Clip(area.Factory.ToGeometry(box));

    public static Geometry Clip(this Geometry area, Geometry other) =>
        Collect(OverlayNGRobust.Overlay(area, other, OverlayNG.INTERSECTION).Pieces());

    public static Geometry Without(this Geometry area, Geometry other) =>
        OverlayNGRobust.Overlay(area, other, OverlayNG.DIFFERENCE);

    public static IEnumerable<Polygon> Pieces(this Geometry area) =>
        PolygonExtracter.GetPolygons(area).Cast<Polygon>().Where(piece => !piece.IsEmpty);

    public static Polygon Mainland(this Geometry area) => area.Pieces().MaxBy(piece => piece.Area)!;

    /// <summary>Drops the islands and holes that are smaller than the given area.</summary>
    public static Geometry WithoutSpecks(this Geometry area, double least) =>
        Collect(area.Pieces().Where(piece => piece.Area >= least).Select(piece =>
            new Polygon(piece.Shell, [.. piece.Holes.Where(hole => new Polygon(hole).Area >= least)])));

    /// <summary>Simplifies areas that tile a land, so that they still meet exactly.</summary>
    public static Geometry[] SimplifyTogether(IEnumerable<Geometry> areas, double tolerance) =>
        CoverageSimplifier.Simplify([.. areas], tolerance);

    /// <summary>The stretch of the first area's outline that the second one touches.</summary>
    public static Geometry BorderWith(this Geometry area, Geometry other) =>
        area.IsWithinDistance(other, 0.001) ? area.Boundary.Intersection(other.Buffer(0.001, 1)) : LineString.Empty;

    /// <summary>The point that lies deepest inside.</summary>
    public static Coordinate Heart(this Geometry area) => MaximumInscribedCircle.GetCenter(area, 0.01).Coordinate;

    /// <summary>About the given number of points on a square grid inside the area.</summary>
    public static List<Coordinate> Sample(this Geometry area, int count)
    {
        var (box, step) = (area.EnvelopeInternal, Math.Sqrt(area.Area / count));
        var locator = new IndexedPointInAreaLocator(area);
        var points = new List<Coordinate>();
        for (var y = box.MinY + step / 2; y < box.MaxY; y += step)
        {
            for (var x = box.MinX + step / 2; x < box.MaxX; x += step)
            {
                points.Add(new(x, y));
            }
        }

        return points.FindAll(point => locator.Locate(point) == Location.Interior);
    }

    private static MultiPolygon Collect(IEnumerable<Polygon> pieces) => new([.. pieces]);
}

using NetTopologySuite.Simplify;

namespace MapBaker;

/// <summary>Bakes what surrounds a playable land: the other lands in view and the shallow water along every coast.</summary>
internal static class Scenery
{
    private const double SeamWidth = 0.12;
    private const double SmallestIsland = 0.06;
    private static readonly double[] ShallowWidths = [0.42, 0.17];

    public static object Bake(Geometry land, Geometry others, Geometry lakes, Envelope view)
    {
        others = VWSimplifier.Simplify(others.Within(view).WithoutSpecks(SmallestIsland), 0.09);

        // The two sources do not agree on the borders, so the backdrop reaches a little under the land.
        var seam = others.Buffer(SeamWidth, 2).Clip(land.Buffer(SeamWidth, 2));
        var backdrop = Geometries.Union([others, seam]).Without(lakes).WithoutSpecks(SmallestIsland);
        var dry = Geometries.Union([land, backdrop]);
        return new
        {
            Land = MapJson.Rings(land),
            Backdrop = MapJson.Rings(DouglasPeuckerSimplifier.Simplify(backdrop, 0.008), digits: 2),
            Shallows = ShallowWidths.Select(width => MapJson.Rings(Shallow(dry, width), digits: 2)),
        };
    }

    /// <summary>The countries on the near side of the globe, as one area.</summary>
    public static Geometry Visible(IEnumerable<Polygon> countries, Projection projection) =>
        projection.Project(countries.Where(polygon => polygon.Coordinates.Any(projection.Faces)));

    // Growing too far and shrinking back rounds off the bays.
    private static Geometry Shallow(Geometry dry, double width) =>
        DouglasPeuckerSimplifier.Simplify(dry.Buffer(width * 1.5, 5).Buffer(-width / 2, 5), 0.016).WithoutSpecks(SmallestIsland);
}

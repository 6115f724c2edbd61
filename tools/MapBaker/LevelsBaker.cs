/*
 * Builds the level mode's two countries as objects for MapJson to write. Bake picks each one's
 * projection, source lands and regions; Country projects the region outlines, simplifies them as
 * one tiling, cuts each into cells for its spots and passes the remaining lands to Scenery. The
 * regions stay a lazy sequence, so their labels and spots are worked out while the file is
 * written.
 */
namespace MapBaker;

/// <summary>Bakes the level mode's countries, each around its own origin, with regions about ten units across.</summary>
internal static class LevelsBaker
{
    private const int SpotsPerRegion = 4;
    private static readonly Envelope View = new(-45, 45, -70, 70);

    public static object Bake(ILookup<string, Polygon> states, ILookup<string, Polygon> countries) => new[]
    {
        Country("WildWest", new Projection(-116.6, 40.2, KilometresPerUnit: 55),
            states.Concat(countries.Where(country => country.Key != UsaBaker.CountryName)),
            [("Utah", "Warm"), ("Arizona", "Hot"), ("Idaho", "Cold"), ("Nevada", "Hot"), ("California", "Warm")]),
        Country("Europe", new Projection(1.5, 47.7, KilometresPerUnit: 80), countries,
            [("Germany", "Warm"), ("Spain", "Hot"), ("UnitedKingdom", "Cold"), ("France", "Warm")]),
    };

    private static object Country(
        string name,
        Projection projection,
        IEnumerable<IGrouping<string, Polygon>> world,
        (string Name, string Climate)[] regions)
    {
        // Regrouping merges equal names from both sources: the state and the country Georgia share
        // one key here.
        var areas = world.SelectMany(area => area.Select(piece => (area.Key, piece)))
            .ToLookup(area => area.Key, area => area.piece);

        // A region is its mainland alone: nobody should lose a level over an island.
        var mainlands = regions.Select(region => areas[region.Name].MaxBy(piece => piece.Area)!).ToList();
        // Taking the shell alone fills any holes in a region.
        var outlines = Geometries.SimplifyTogether(
            mainlands.Select(piece => projection.Project([new Polygon(piece.Shell)])), 0.1);
        // Only the chosen mainlands are removed, so a region's own islands go into the scenery.
        var others = Scenery.Visible(areas.SelectMany(area => area).Except(mainlands), projection);
        return new
        {
            Name = name,
            Regions = regions.Zip(outlines, (region, outline) => new
            {
                region.Name,
                region.Climate,
                Label = MapJson.Point(outline.Heart()),
                Spots = StateCutter.Cut(outline, SpotsPerRegion)
                    .Select(cell => Spot(cell.Heart(), outline)).OrderByDescending(spot => spot.Room),
                Outline = MapJson.Rings(outline),
            }),
            Scenery = Scenery.Bake(Geometries.Union(outlines), others, MultiPolygon.Empty, View),
        };
    }

    /// <summary>
    /// Room is the distance to the region's outline, by which Country puts the roomiest spot first.
    /// </summary>
    private static RoomySpot Spot(Coordinate point, Geometry outline) =>
        new(MapJson.Point(point), MapJson.Number(outline.Boundary.Distance(new Point(point))));

    /// <summary>A point and the free room around it.</summary>
    private sealed record RoomySpot(double[] Point, double Room);
}

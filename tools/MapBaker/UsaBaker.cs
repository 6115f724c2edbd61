/*
 * Bakes the whole map game country in two stages. The constructor projects and simplifies the
 * states, unites them into counties, cuts them into numbered parts, and has the dots placed and
 * linked. Bake then describes the result through County and State, which read the shared states,
 * counties and parts. Those descriptions are lazy and run while the file is written, so the fields
 * must not change after construction.
 */
using NetTopologySuite.Operation.Distance;

namespace MapBaker;

/// <summary>Bakes the map game's country: counties, states, parts, dots and links.</summary>
internal sealed class UsaBaker
{
    /// <summary>
    /// Written without spaces, as TopoJson forms its keys.
    /// </summary>
    public const string CountryName = "UnitedStatesofAmerica";

    private readonly Dictionary<string, Geometry> _states;
    private readonly Dictionary<string, Geometry> _counties;
    private readonly List<Part> _parts = [];

    private UsaBaker(ILookup<string, Polygon> boundaries)
    {
        var names = UsaPlan.Counties.SelectMany(county => county.States).ToList();
        // The District of Columbia is joined to Maryland, or it would leave a gap in the tiling.
        var outlines = names.Select(name => UsaPlan.Projection
            .Project(name == "Maryland" ? boundaries[name].Concat(boundaries["DistrictofColumbia"]) : boundaries[name])
            .WithoutSpecks(0.07));
        // The simplified outlines come back in the order of the names, which pairs them up again.
        // Counties are united from these outlines, so their borders match the states'.
        _states = names.Zip(Geometries.SimplifyTogether(outlines, 0.07)).ToDictionary();
        _counties = UsaPlan.Counties.ToDictionary(
            county => county.Name, county => Geometries.Union(county.States.Select(name => _states[name])).WithoutSpecks(0.01));

        foreach (var name in names)
        {
            foreach (var cell in StateCutter.Cut(_states[name], UsaPlan.PartCount(name, _states[name].Area)))
            {
                // The number equals the part's index in the list, so it follows the order of
                // counties, their states, and the cells from north to south.
                _parts.Add(new Part(_parts.Count, name, cell));
            }
        }

        // Both calls take the parts of the whole country, so they wait until every state is cut.
        DotPlacer.Place(_parts);
        DotLinker.Link(_parts);
    }

    public static object Bake(ILookup<string, Polygon> states, ILookup<string, Polygon> countries)
    {
        var baker = new UsaBaker(states);
        var land = Geometries.Union(baker._states.Values).WithoutSpecks(0.01);
        var abroad = countries.Where(country => country.Key != CountryName).SelectMany(country => country);
        // Alaska and Hawaii are not among the playable states, so they join the backdrop with the
        // foreign lands.
        var others = Scenery.Visible(abroad.Concat(countries[CountryName].Where(IsAlaskaOrHawaii)), UsaPlan.Projection);
        return new
        {
            Name = "usa",
            UsaPlan.FullyColoredPercent,
            Counties = UsaPlan.Counties.Select(county => baker.County(county.Name, county.Start, county.States)),
            Scenery = Scenery.Bake(land, others, UsaPlan.Projection.Project(GreatLakes.Outlines), UsaPlan.View),
        };
    }

    /// <summary>
    /// Tests the longitude of the piece's first point. The absolute value also catches the
    /// Aleutians beyond the 180th meridian, where longitudes turn positive.
    /// </summary>
    private static bool IsAlaskaOrHawaii(Polygon piece) => Math.Abs(piece.Coordinate.X) > 128;

    private object County(string name, string start, string[] states)
    {
        var area = _counties[name];
        var startParts = _parts.FindAll(part => part.State == start);
        // The most central part wins: for dots at 0, 4 and 10 on a line the distances add up to
        // 14, 10 and 16, so 4 is first. The second is the nearest part of the same state linked to
        // it, so the start state needs such a link.
        var first = startParts.MinBy(part => startParts.Sum(part.DistanceTo))!;
        var second = startParts.Where(part => first.Links.Contains(part.Number)).MinBy(first.DistanceTo)!;
        // The limit of 0.02 on border length leaves out counties that merely touch at a corner. A
        // bent border's centroid can lie off the line, so the middle is the border's nearest point
        // to it.
        return new
        {
            Name = name,
            Label = MapJson.Point(LabelPoint(area.Mainland())),
            StartState = start,
            StartDot = first.Number,
            TutorialDot = second.Number,
            Borders = from other in _counties
                      let border = area.BorderWith(other.Value)
                      where other.Key != name && border.Length > 0.02
                      let middle = DistanceOp.NearestPoints(border, border.Centroid)[0]
                      select new { County = other.Key, Middle = MapJson.Point(middle) },
            States = states.Select(State),
            Outline = MapJson.Rings(area),
        };
    }

    private object State(string name)
    {
        var (area, parts) = (_states[name], _parts.FindAll(part => part.State == name));
        // The label is placed on the largest piece alone, so islands do not pull it out to sea.
        var (label, shift) = (LabelPoint(area.Mainland()), UsaPlan.LabelShift(name));
        return new
        {
            Name = name,
            Terrain = UsaPlan.Terrain(name),
            Label = MapJson.Point(new Coordinate(label.X + shift.X, label.Y + shift.Y)),
            Neighbours = _states.Keys.Where(other => other != name && area.BorderWith(_states[other]).Length > 0.02),
            Parts = parts.Select(part => new
            {
                part.Number,
                Dot = MapJson.Point(part.Dot),
                Radius = MapJson.Number(part.RadiusCovering(UsaPlan.CoveredShare)),
                part.Links,
                Outline = MapJson.Rings(part.Area),
            }),
            Outline = MapJson.Rings(area),
        };
    }

    // The centroid looks best, unless the state bends away from it.
    private static Coordinate LabelPoint(Polygon area)
    {
        var heart = new Point(area.Heart());
        // If the heart lies 2 units from the outline, the centroid must be inside and more than
        // 1.2 from it to be used.
        var isRoomy = area.Contains(area.Centroid) && area.Boundary.Distance(area.Centroid) > 0.6 * area.Boundary.Distance(heart);
        return (isRoomy ? area.Centroid : heart).Coordinate;
    }
}

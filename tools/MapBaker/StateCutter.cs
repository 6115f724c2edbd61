/*
 * Cuts by sampling the area, spreading sites evenly over the samples and clipping the sites'
 * Voronoi cells to the area. Spread picks the best of several relaxed starts, and RejoinScraps
 * then hands stray pieces to the cells they border. The order set in Cut survives the rejoining,
 * because the groups are sorted by cell index.
 */
using NetTopologySuite.Triangulate;

namespace MapBaker;

/// <summary>Cuts an area into compact cells of about equal size.</summary>
internal static class StateCutter
{
    private const int Attempts = 24;
    private const int Rounds = 40;

    /// <summary>The cells, from north to south.</summary>
    public static Geometry[] Cut(Geometry area, int count)
    {
        if (count == 1)
        {
            return [area];
        }

        // The margin of 1 lets the diagram reach past the outline, so that clipping, not the
        // diagram's edge, shapes the coast.
        var voronoi = new VoronoiDiagramBuilder { ClipEnvelope = area.Buffer(1).EnvelopeInternal };
        voronoi.SetSites(Spread(area.Sample(1500), count));
        var cells = voronoi.GetDiagram(area.Factory).Geometries.Select(area.Clip).OrderByDescending(cell => cell.Centroid.Y);
        return RejoinScraps([.. cells]);
    }

    // The tightest of several runs of Lloyd's relaxation.
    private static Coordinate[] Spread(List<Coordinate> samples, int count)
    {
        // The fixed seed makes the same area give the same cells on each bake, while the attempts
        // still start differently because they share one generator.
        var random = new Random(1);
        return Enumerable.Range(0, Attempts)
            .Select(_ => Relax([.. samples.OrderBy(_ => random.Next()).Take(count)], samples))
            .MinBy(sites => samples.Sum(sample => Math.Pow(sites.Min(sample.Distance), 2)))!;
    }

    private static Coordinate[] Relax(Coordinate[] sites, List<Coordinate> samples)
    {
        for (var round = 0; round < Rounds; round++)
        {
            // Each sample goes to its nearest site, which then moves to their average: samples at
            // x 1, 2 and 6 pull it to 3. A site without samples stays put, as there is nothing to
            // average.
            var cells = samples.ToLookup(sample => sites.MinBy(sample.Distance));
            sites = [.. sites.Select(site => cells.Contains(site)
                ? new Coordinate(cells[site].Average(point => point.X), cells[site].Average(point => point.Y))
                : site)];
        }

        return sites;
    }

    // A straight cut through a ragged coast strands scraps of one cell on the shore of another.
    private static Geometry[] RejoinScraps(Geometry[] cells)
    {
        var mainlands = cells.Select(cell => cell.Mainland()).ToArray();
        int Owner(Polygon piece, int cell)
        {
            // A scrap of cell 0 that borders the mainland of cell 2 goes to 2; an island that
            // touches no mainland stays with its own cell.
            var touched = Array.FindIndex(mainlands, mainland => piece.BorderWith(mainland).Length > 0);
            return piece == mainlands[cell] || touched < 0 ? cell : touched;
        }

        return [.. cells.SelectMany((cell, index) => cell.Pieces().Select(piece => (piece, owner: Owner(piece, index))))
            .GroupBy(entry => entry.owner, entry => entry.piece).OrderBy(pieces => pieces.Key).Select(Geometries.Union)];
    }
}

/*
 * Chooses each part's dot from sampled spots inside it, weighing closeness to the centroid against
 * crowding by nearby dots. Dots move one at a time, so repeated rounds let each respond to its
 * neighbours' latest places.
 */
namespace MapBaker;

/// <summary>Puts each dot near its part's middle, well inside it and far enough from the others to be clicked apart.</summary>
internal static class DotPlacer
{
    private const double Spacing = 0.95;
    private const double Margin = 0.35;
    private const double CrowdingWeight = 12;
    private const int Rounds = 12;

    public static void Place(List<Part> parts)
    {
        // Looked up by part.Number below, so each number must equal the part's index.
        var choices = parts.ConvertAll(part => Choices(part.Area.Mainland()));
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var part in parts)
            {
                var middle = part.Area.Centroid.Coordinate;
                var near = parts.FindAll(other => other != part && other.DistanceTo(part) < Spacing * 3);
                part.Dot = choices[part.Number].MinBy(spot =>
                    Math.Pow(spot.Distance(middle), 2) + CrowdingWeight * near.Sum(other => Crowding(spot, other.Dot)))!;
            }
        }
    }

    /// <summary>
    /// Zero from Spacing outwards; at 0.55 apart it is 0.4 squared, 0.16, which the weight raises
    /// to 1.92.
    /// </summary>
    private static double Crowding(Coordinate spot, Coordinate other) => Math.Pow(Math.Max(0, Spacing - spot.Distance(other)), 2);

    private static List<Coordinate> Choices(Polygon area)
    {
        var depth = area.Boundary.Distance(new Point(area.Heart()));
        // Narrow parts get a smaller inset: a depth of 0.4 gives 0.26 instead of 0.35, so the
        // heart stays inside.
        return area.Buffer(-Math.Min(Margin, depth * 0.65)).Sample(600);
    }
}

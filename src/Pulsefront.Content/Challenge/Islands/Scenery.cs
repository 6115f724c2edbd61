/*
 * Decorates a level with pictures whose places follow from its plan alone. Scatter filters grid
 * points by the rules for land or sea, Spread thins them out until they keep their distance, and a
 * point's index in the result picks its picture. No random numbers are drawn, so a level looks the
 * same each time it is built.
 */
using Pulsefront.Content.Challenge.Levels;

namespace Pulsefront.Content.Challenge.Islands;

/// <summary>Trees and houses on a level's land, waves and boats on its sea, all clear of the dots and the roads.</summary>
internal static class Scenery
{
    /// <summary>
    /// Holds within one territory. Each is spread on its own, so two pictures on either side of a
    /// border may stand closer.
    /// </summary>
    private const float Elbowroom = 0.8f;

    private static readonly Sprite[] OnLand =
        [DuelArt.Tree, DuelArt.Pine, DuelArt.House, DuelArt.Tree, DuelArt.Hills, DuelArt.Pine];

    private static readonly Shape Sea = new([[new(-5.2f, -11.6f), new(5.2f, -11.6f), new(5.2f, 8.6f), new(-5.2f, 8.6f)]]);

    public static void Scatter(Node node, DuelLevel level)
    {
        var roads = level.Roads.Select(road => (road.From.Point, road.To.Point)).ToList();
        // At most three pictures for a territory, and none where no grid point passes the three
        // tests.
        var land = level.Island.Territories.SelectMany(territory => Spread(
            territory.Grid(0.2f).Where(point => IsWellInside(territory, point)
                && level.Dots.All(dot => Vector2.Distance(point, dot.Point) > 1.12f)
                && roads.All(road => DistanceTo(road, point) > 0.48f)),
            Elbowroom).Take(3));
        foreach (var (index, point) in land.Index())
        {
            // The index runs on from one territory to the next, so neighbouring lands do not all
            // begin with the same tree.
            node.Child().Sized(0.58f).At(point + new Vector2(0, 0.1f)).Picture(OnLand[index % OnLand.Length]);
        }

        // Inland is negative on the water, and the widest shallow ends at -0.62, so a limit of -1
        // keeps waves and boats out in the deeper sea.
        foreach (var (index, point) in Spread(Sea.Grid(0.4f).Where(point => level.Island.Inland(point) < -1), 2.3f).Index())
        {
            // Places 2, 11, 20 and so on become boats, unless they lie 8 or more from the middle
            // in y. The last argument of Bobbing cycles through 2.4, 2.8, 3.2 and 3.6 so that
            // neighbours do not move in step.
            var isBoat = index % 9 == 2 && MathF.Abs(point.Y) < 8;
            node.Child().Sized(0.8f).At(point).Picture(isBoat ? DuelArt.Boat : DuelArt.Wave).Node
                .Bobbing(0.07f, 2.4f + index % 4 * 0.4f);
        }
    }

    /// <summary>Picks points that keep their distance, in an order that looks random but is the same every time.</summary>
    private static List<Vector2> Spread(IEnumerable<Vector2> candidates, float distance)
    {
        List<Vector2> picked = [];
        // The sine of large multiples serves as a repeatable shuffle. Points are taken greedily in
        // that order: an early one shuts out all later ones within the distance.
        foreach (var point in candidates.OrderBy(point => MathF.Sin(point.X * 91.7f + point.Y * 57.3f)))
        {
            if (picked.All(other => Vector2.Distance(point, other) >= distance))
            {
                picked.Add(point);
            }
        }

        return picked;
    }

    private static bool IsWellInside(Shape territory, Vector2 point) =>
        Enumerable.Range(0, 4).All(side => territory.Contains(point + Mathf.Direction(side * 90) * 0.24f));

    private static float DistanceTo((Vector2 From, Vector2 To) road, Vector2 point)
    {
        var along = road.To - road.From;
        // Clamping keeps the nearest point on the road itself. For a road from (0, 0) to (4, 0)
        // and the point (5, 1), the share is 20 / 16, cut to 1, so the distance is measured to the
        // road's end: about 1.41.
        var share = Mathf.Clamp01(Vector2.Dot(point - road.From, along) / along.LengthSquared());
        return Vector2.Distance(point, road.From + along * share);
    }
}

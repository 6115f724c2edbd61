namespace Pulsefront.Engine.Tests.Drawing;

/// <summary>The changed areas come back as a few rectangles that cover every marked pixel.</summary>
public sealed class DamageAreasTests
{
    private const int Width = 540, Height = 1169;

    public static TheoryData<string, Rect[], Rect[]> Joins => new()
    {
        // A graphic's old and new place overlap, and are drawn as one.
        { "overlapping", [Box(10, 10, 40, 40), Box(14, 12, 40, 40)], [Box(10, 10, 44, 42)] },
        // Far apart, joining them would draw a great deal that did not change.
        { "far apart", [Box(10, 10, 20, 20), Box(400, 900, 20, 20)], [Box(10, 10, 20, 20), Box(400, 900, 20, 20)] },
        // A tall bar and a wide one that cross stay apart, overlapping.
        { "crossing", [Box(100, 0, 10, 600), Box(0, 300, 500, 10)], [Box(100, 0, 10, 600), Box(0, 300, 500, 10)] },
        // What two make together may then join a third.
        { "in a row", [Box(0, 0, 30, 30), Box(60, 0, 30, 30), Box(30, 0, 30, 30)], [Box(0, 0, 90, 30)] },
        // Widened to the pixels that it touches, and cut to the window.
        { "between pixels", [new Rect(new(-5.5f, 3.2f), new(8.1f, 9.9f))], [new Rect(new(0, 3), new(9, 10))] },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void AreasAreJoinedWhereThatWastesLittle(string name, Rect[] areas, Rect[] expected)
    {
        Assert.Equal(expected.OrderBy(Key), Collect(areas).OrderBy(Key));
        Assert.NotEmpty(name);
    }

    // Many rectangles too far apart to join, and then one that covers them all.
    [Fact]
    public void ManyRectanglesEachWeighedJoinWhereTheyLie()
    {
        var sparks = Enumerable.Range(0, 18).Select(i => Box(i % 3 * 200, i / 3 * 200, 16, 16)).ToArray();
        var rects = Collect(sparks);
        Assert.Equal(sparks.OrderBy(Key), rects.OrderBy(Key));
        Assert.Equal([Box(0, 0, 500, 1100)], Collect([.. sparks, Box(0, 0, 500, 1100)]));
        // Each comes again a little to the right, and joins the one that it overlaps, wherever that lies among the others.
        var pairs = sparks.SelectMany(spark => new[] { spark, new Rect(spark.Min + new Vector2(6, 0), spark.Max + new Vector2(6, 0)) }).ToArray();
        Assert.Equal(sparks.Select(spark => spark with { Max = spark.Max + new Vector2(6, 0) }).OrderBy(Key), Collect(pairs).OrderBy(Key));
    }

    private static List<Rect> Collect(Rect[] areas)
    {
        var damage = new DamageAreas();
        damage.Reset(Width, Height);
        foreach (var area in areas)
        {
            damage.Add(area);
        }
        var rects = new List<Rect>();
        Assert.True(damage.TryCollectRects(rects, 1));
        return rects;
    }

    private static Rect Box(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    private static (float, float, float, float) Key(Rect rect) => (rect.Min.Y, rect.Min.X, rect.Max.Y, rect.Max.X);
}

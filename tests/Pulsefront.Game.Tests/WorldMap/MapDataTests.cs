/*
 * Checks the static map data directly; only the paint test needs a world, and none starts a game.
 * A part's number doubles as its index in Usa.Parts, and the link, start and StateOf checks rely
 * on that, so the order test pins it. The remaining tests go from borders and links between parts
 * to the dots, their paint radii and the start positions, and end with the level countries.
 */
using Pulsefront.Content.WorldMap.Atlas;

namespace Pulsefront.Game.Tests.WorldMap;

/// <summary>What the baked maps must hold for a game on them to be finishable.</summary>
public sealed class MapDataTests
{
    private static CountryMap Usa => Maps.Usa;

    [Fact]
    public void MapOrderStaysAsSavesKnowIt()
    {
        Assert.Equal(
            [("west", 9), ("southwest", 4), ("southeast", 12), ("midwest", 12), ("northeast", 11)],
            Usa.Counties.Select(county => (county.Name, county.States.Length)));
        // States are kept in alphabetical order within their county.
        Assert.All(Usa.Counties, county =>
            Assert.Equal(county.States.Select(state => state.Name).Order(), county.States.Select(state => state.Name)));
        // Each digit is the part count of one state in map order. The 48 digits add up to the 175
        // parts numbered below, the first nine, for west, making 45.
        Assert.Equal(
            "655655535563644433344333343454544434411321214312",
            string.Concat(Usa.States.Select(state => state.Parts.Length)));
        Assert.Equal(Enumerable.Range(0, 175), Usa.Parts.Select(part => part.Number));
        // Counties and states share one pool of names, since saved keys put either kind after the
        // same country prefix.
        Assert.Distinct(Usa.Counties.Select(county => county.Name).Concat(Usa.States.Select(state => state.Name)));
    }

    /// <summary>
    /// List the expected names alphabetically, because only the map's side is sorted before
    /// comparing.
    /// </summary>
    [Theory]
    [InlineData("Maine", "NewHampshire")]
    [InlineData("Michigan", "Indiana Ohio Wisconsin")]
    [InlineData("Arizona", "California Nevada NewMexico Utah")]
    [InlineData("RhodeIsland", "Connecticut Massachusetts")]
    [InlineData("Missouri", "Arkansas Illinois Iowa Kansas Kentucky Nebraska Oklahoma Tennessee")]
    public void NeighboursAreTheLandBorders(string state, string neighbours) =>
        Assert.Equal(neighbours.Split(' '), Usa.State(state).Neighbours.Order());

    [Fact]
    public void LinksAreMutualAndCrossEveryBorderAndNoOther()
    {
        // Each of the 105 borders is counted once from either side, which makes 210 entries.
        Assert.Equal(2 * 105, Usa.States.Sum(state => state.Neighbours.Length));
        Assert.All(Usa.Parts, part => Assert.All(part.Links, link => Assert.Contains(part.Number, Usa.Parts[link].Links)));
        // Links that leave a state must reach exactly its neighbours: a border without a link
        // fails, and so does a link without a border.
        Assert.All(Usa.States, state => Assert.Equal(
            state.Neighbours.Order(),
            state.Parts.SelectMany(part => part.Links).Select(StateOf).Where(name => name != state.Name).Distinct().Order()));
    }

    [Fact]
    public void EachStatesDotsHangTogether() => Assert.All(Usa.States, state =>
    {
        // Spreads from the first part along the links. Every pass adds the parts next to those
        // reached, and as no part can be more than Length - 1 links away, one pass per part is
        // enough.
        var reached = new HashSet<int> { state.Parts[0].Number };
        foreach (var _ in state.Parts)
        {
            reached.UnionWith([.. state.Parts.Where(part => part.Links.Any(reached.Contains)).Select(part => part.Number)]);
        }

        Assert.Equal(state.Parts.Length, reached.Count);
    });

    [Fact]
    public void DotsLieInTheirPartsAndCanBeClickedApart() => Assert.All(Usa.Parts, part =>
    {
        Assert.Same(part, Assert.Single(Usa.Parts, other => other.Outline.Contains(part.Dot)));
        // The single match is the part itself at distance 0, so any other dot must be at least 0.9
        // away.
        Assert.Single(Usa.Parts, other => Vector2.Distance(part.Dot, other.Dot) < 0.9f);
    });

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.3f)]
    public void TopRadiiPaintEnoughOfTheirParts(float threshold)
    {
        using var world = new World(new WorldSettings());
        var counters = Usa.Parts.Select(part =>
        {
            var node = world.Scenes.Active.Child().At(part.Dot);
            // The node stands on the dot, so the outline has to be made relative to it.
            node.Add(new PaintableTexture { Shape = part.Outline.RelativeTo(part.Dot) });
            node.Add(new SphereBrush { Target = node.Add(new PaintableModel()), Radius = part.Radius }).Paint(node.Position);
            return node.Add(new ColorCounter { Threshold = threshold });
        }).ToList();

        world.RunFrame(0.02f);

        // The top radius must pass the required share with 0.02 to spare, yet leave at least 3% of
        // the part unpainted.
        Assert.All(counters, counter => Assert.InRange(counter.ShareOf(Color.White), Usa.FullyColoredPercent + 0.02f, 0.97f));
    }

    [Fact]
    public void EachCountyStartsWithTwoLinkedDotsInOneOfItsStates() => Assert.All(Usa.Counties, county =>
    {
        Assert.Contains(Usa.State(county.StartState), county.States);
        Assert.Equal((county.StartState, county.StartState), (StateOf(county.StartDot), StateOf(county.TutorialDot)));
        // The tutorial dot must be a direct neighbour of the start dot, and both lie in the start
        // state.
        Assert.Contains(county.TutorialDot, Usa.Parts[county.StartDot].Links);
    });

    [Fact]
    public void LevelCountriesHaveEveryClimateAndRoomForZones()
    {
        Assert.True(Maps.LevelCountries.Length >= 2);
        Assert.All(Maps.LevelCountries, country =>
        {
            Assert.Equal(Climate.Warm, country.Regions[0].Climate);
            Assert.Equal(Enum.GetValues<Climate>(), country.Regions.Select(region => region.Climate).Distinct().Order());
        });

        var regions = Maps.LevelCountries.SelectMany(country => country.Regions).ToList();
        Assert.Distinct(regions.Select(region => region.Name));
        Assert.All(regions, region => Assert.All(region.Spots, spot => Assert.True(region.Outline.Contains(spot.Point))));
    }

    /// <summary>
    /// Takes a part number as an index and throws if no state holds that part.
    /// </summary>
    private static string StateOf(int dot) => Usa.States.First(state => state.Parts.Contains(Usa.Parts[dot])).Name;
}

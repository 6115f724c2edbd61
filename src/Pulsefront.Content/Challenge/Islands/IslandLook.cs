/*
 * Lays a level's ground as flat shapes on one shared TileLayer, stacked by their Coat. The
 * constructor draws what stays the same through a battle: shallows, coast, beach, roads and
 * scenery. Territory is then called for a dot and adds that dot's land to the same layer, one
 * inactive piece for each team. All shapes pass through Lay, which reads _layer, so the layer has
 * to exist before the first shape is laid.
 */
using Pulsefront.Content.Challenge.Battle;
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Content.Challenge.Islands;

/// <summary>Draws a level as a toy map: sea, beach, dotted roads, and a raised piece of land around each dot.</summary>
internal sealed class IslandLook
{
    private const float RoadStep = 0.32f;
    private const float SeaBlend = 12;

    private static readonly Material Road = new() { Fill = Palette.White, Border = DuelPalette.Road, BorderWidth = 4 };

    private readonly Node _node;
    private readonly DuelLevel _level;
    private readonly TileLayer _layer;

    public IslandLook(Node node, DuelLevel level)
    {
        (_node, _level) = (node.Raised(BattleHeights.Ground), level);
        _layer = node.Add(new TileLayer { North = (SeaBlend, Palette.SeaLight), South = (-SeaBlend, Palette.SeaDeep) });
        var land = level.Island.Land;
        // The shallows share one coat and so one Order. They come widest first, so that each
        // narrower band is added after the one it lies on.
        foreach (var shallow in level.Island.Shallows)
        {
            Lay(node, Coat.Sea, shallow, MapMaterials.Shallow);
        }

        Lay(node, Coat.Sea, land, MapMaterials.CoastShadow with { Offset = new(4, -34) });
        // The cliff has the beach's outline but sits 20 lower, so a strip of it shows beneath the
        // southern shore.
        Lay(node, Coat.Beach, land, new() { Fill = DuelPalette.Cliff, Offset = new(0, -20) });
        Lay(node, Coat.Beach, land, new() { Fill = DuelPalette.Beach });
        Lay(node, Coat.Roads, new Shape(level.Roads.SelectMany(Pebbles)), Road);
        Scenery.Scatter(node.Child("Scenery").Raised(BattleHeights.Scenery - BattleHeights.Ground), level);
    }

    /// <summary>The layers of the picture, from the bottom up.</summary>
    private enum Coat
    {
        /// <summary>
        /// Lay casts these names to the tile order, so moving one restacks the picture. Roads come
        /// last to stay visible over the land of either side.
        /// </summary>
        Sea,
        Beach,
        Sides,
        Faces,
        Roads,
    }

    /// <summary>
    /// The index counts the level's dots, as the island lists its territories in that order. Each
    /// call adds a new set of nodes, so call it once for a dot.
    /// </summary>
    public ChallengeDotTerritoryVisual Territory(int dotIndex)
    {
        var (node, outline) = (_node.Child("Territory"), _level.Island.Territories[dotIndex]);
        var teams = Enum.GetValues<ChallengeTeamName>();
        return new([.. teams.Select(team => Piece(node.Child($"{team}").Inactive(), outline, team))]);
    }

    private static IEnumerable<IEnumerable<Vector2>> Pebbles((DotPlan From, DotPlan To) road)
    {
        // The count is rounded down and the steps at both ends are left out, where the dots stand.
        // A road 3.1 long gives 9 steps and so 8 pebbles, about 0.34 apart. A road shorter than
        // RoadStep would give a count of 0, and Range throws on the negative number that follows.
        var count = (int)(Vector2.Distance(road.From.Point, road.To.Point) / RoadStep);
        return Enumerable.Range(1, count - 1)
            .Select(step => Shape.Circle(Vector2.Lerp(road.From.Point, road.To.Point, (float)step / count), 0.075f, 12))
            .Select(pebble => pebble.Rings[0].AsEnumerable());
    }

    private ChallengeTerritoryVisualSettings Piece(Node node, Shape outline, ChallengeTeamName team)
    {
        var tone = Teams.Land(team);
        // The dark sides lie 4 down and the bright face 8 up. The 12 between them read as the
        // thickness of the land.
        Lay(node, Coat.Sides, outline, new() { Fill = tone.Dark, Border = tone.Dark, BorderWidth = 7, Offset = new(0, -4) });
        Lay(node, Coat.Faces, outline, new() { Fill = tone.Main, Border = tone.Light, BorderWidth = 6, Offset = new(0, 8) });

        // Blinks as the side takes the land.
        var flash = node.Child("Flash").Add(new Polygon { Shape = outline }).Node;
        flash.Playing(new Clip("Flash", 0.5f).Fade(flash, [0.85f, 0], Ease.OutQuad));
        return new(team, [node]);
    }

    private void Lay(Node node, Coat coat, Shape outline, Material material) =>
        node.Add(new TileShape { Layer = _layer, Order = (int)coat, Shape = outline, Material = material });
}

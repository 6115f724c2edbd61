/*
 * Assembles the playable ground of a region: coloured polygon, paint layer, collider, borders,
 * safe zones and bonus area, joined in a PaintableRegionVisual. Paintable is also used by
 * RegionLook and SafeZoneKit, so a change to it affects the home screen and the camps as well. The
 * plan decides how many zones there are and whether there is a bonus area, and the play framing
 * turns pixel widths into map units.
 */
using Pulsefront.Content.LevelMode.Play;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>The ground of one level, with its safe zones on the roomiest spots and its bonus area on the last.</summary>
internal static class SurfaceKit
{
    private const float BonusRadius = 1.9f;

    public static PaintableRegionVisual Build(Node node, RegionMap map, RegionPlan plan, Framing play)
    {
        var pixel = 1 / play.PixelsPerUnit;
        node.Add(new Polygon { Shape = map.Outline, Color = map.Climate.Ground });
        var model = node.Paintable(map.Outline);
        node.Add(new PolygonCollider { Shape = map.Outline });
        Border(node, map, MapPalette.Border, 8 * pixel);

        var middle = node.Child("Middle").At(map.Label).Raised(4).WorldCanvas(play.PixelsPerUnit);
        var confetti = middle.Burst(Icons.Microbe, size: 150, distance: 620, count: 22);
        var cheer = node.Sound(Sounds.StateInfected);
        // Zones take spots from the front of the list and the bonus area takes the last one. A
        // plan with three zones and a bonus therefore needs at least four spots, or the two would
        // share one. With fewer spots than zones, Take just yields fewer zones.
        return node.Add(new PaintableRegionVisual
        {
            PaintableObj = model,
            PaintingLayer = LevelLayers.Region,
            ChangeCounter = node.Add(new ChangeCounter()),
            PaintFill = node.Add(new FillBrush { Color = Palette.Infection }),
            Outline = Border(node.Child("Outline").Inactive(), map, MapPalette.Invitation, 16 * pixel),
            SafeZones = [.. map.Spots.Take(plan.SafeZones).Select(spot => SafeZoneKit.Build(node.Child("SafeZone"), spot, play))],
            RvAreas = plan.HasBonusArea ? [node.Child("BonusArea").At(map.Spots[^1].Point).BonusArea(BonusRadius)] : [],
            DissolveAnimDuration = CountryKit.Transition,
            OnFullyColored = () =>
            {
                confetti.Play();
                cheer.Play();
            },
        });
    }

    /// <summary>Lets the node take paint within a shape, and show it.</summary>
    public static PaintableModel Paintable(this Node node, Shape shape)
    {
        // The texture is added first, as the view refers to it.
        node.Add(new PaintView { Texture = node.Add(new PaintableTexture { Shape = shape }), Style = MapMaterials.BroadPaint });
        return node.Add(new PaintableModel());
    }

    /// <summary>
    /// The clear fill makes ShapeSprite draw the stroke alone. The given node is returned, so the
    /// caller can switch the "Outline" node as a whole, while the plain border is drawn straight
    /// under the region's node.
    /// </summary>
    private static Node Border(Node node, RegionMap map, Color color, float width) =>
        new ShapeSprite(map.Outline, Color.Clear, color, width).AddTo(node);
}

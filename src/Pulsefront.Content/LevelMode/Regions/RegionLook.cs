/*
 * Builds a region's three alternative states (open, infected and inactive) plus a marker, as
 * sibling nodes handed to DefaultRegionVisual. Land draws the outline for each state, and Name
 * adds the title to the first two. Sizes meant in screen pixels are divided by the home framing's
 * PixelsPerUnit, so they look alike whatever the country's scale.
 */
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>A region as the home screen shows it.</summary>
internal static class RegionLook
{
    private const float BorderPixels = 5;

    public static DefaultRegionVisual Build(Node node, RegionMap map, string title, Framing home)
    {
        node.Raised(-0.4f);
        // From pixels to map units: at 50 pixels per unit, a 5 pixel border is 0.1 units wide.
        var border = BorderPixels / home.PixelsPerUnit;
        var open = Land(node.Child("Open"), map, map.Climate.Ground, border);
        Name(open, map, title, home).Child("Climate").Sized(64).At(0, -58).Picture(map.Climate.Icon);

        var infected = node.Child("Infected");
        // The infection is real paint, filled over the region's outline. Land then adds only a
        // border, since ShapeSprite skips a fill with zero alpha and so leaves the paint visible.
        infected.Add(new FillBrush { Color = Palette.Infection }).Paint(infected.Paintable(map.Outline));
        Land(infected, map, Color.Clear, border);
        Name(infected, map, title, home).Child("Germ").Sized(76).At(0, -62).Picture(Icons.Microbe).Node.Breathing();

        var greyed = Color.Lerp(map.Climate.Ground, MapPalette.Haze, 0.75f);
        return node.Add(new DefaultRegionVisual
        {
            DefaultStateObj = open,
            InfectedStateObj = infected,
            InactiveStateObj = Land(node.Child("Inactive"), map, greyed, border / 2),
            MarkerObj = Marker(node.Child("Marker").Raised(0.1f).Inactive(), map, home),
            DissolveAnimDuration = CountryKit.Transition,
        });
    }

    private static Node Land(Node node, RegionMap map, Color color, float border) =>
        new ShapeSprite(map.Outline, color, MapPalette.Border, border).AddTo(node.Faded(0));

    /// <summary>
    /// Returns the canvas rather than the label, so that the caller can hang the climate icon or
    /// the germ below the title.
    /// </summary>
    private static Node Name(Node land, RegionMap map, string title, Framing home)
    {
        var canvas = land.Child("Name").At(map.Label).Raised(0.2f).WorldCanvas(home.PixelsPerUnit);
        canvas.Child().Sized(300, 56).Text(title, TextStyles.Outlined.Sized(44));
        return canvas;
    }

    private static Node Marker(Node node, RegionMap map, Framing home)
    {
        var glow = node.Child("Glow").Add(new Polygon
        {
            Shape = map.Outline,
            Color = MapPalette.Invitation.WithAlpha(0.3f),
            OutlineColor = MapPalette.Invitation,
            OutlineWidth = 13 / home.PixelsPerUnit,
        }).Node;
        glow.Playing(new Clip("Glow", 1.2f).Fade(glow, [1, 0.45f, 1], Ease.InOutSine).Looping());
        // The canvas stands at the label's point, and the pointer is a child 98 pixels above it,
        // so the bobbing moves the picture and not the anchor.
        var pin = node.Child("Pin").At(map.Label).Raised(0.2f).WorldCanvas(home.PixelsPerUnit).Child().Sized(130).At(0, 98);
        pin.Bobbing(24, 1.2f).Picture(LevelArt.Pointer);
        return node;
    }
}

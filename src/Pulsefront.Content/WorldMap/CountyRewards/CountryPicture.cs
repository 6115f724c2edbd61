/*
 * Builds the picture of the country for the county reward. Of returns a template that, given a
 * node, lays out a sea with two layers and makes a VisualizationCounty from each county: a resting
 * outline on Land, a raised one on Above, a postcard and a looping clip. The raised outline and
 * the postcard start inactive, and the county's clip switches them on.
 */
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.CountyRewards;

namespace Pulsefront.Content.WorldMap.CountyRewards;

/// <summary>A small map of the counties, under a postcard from the one that has just fallen.</summary>
public static class CountryPicture
{
    public const float Height = 1040;

    private const float MapHeight = 680;
    /// <summary>
    /// Scales both layers, so shapes and outline widths inside them are in atlas units: a width of
    /// 0.18 shows as about 4.3 pixels.
    /// </summary>
    private const float PixelsPerUnit = 24;

    private static readonly Box Sea = new(Palette.SeaLight, Palette.SeaDeep, Spacing.Corner);

    public static Template<CountryInfectionVisualization> Of(CountryMap country) => node =>
    {
        var sea = node.Filling().Child("Sea").Pinned(Align.Bottom).FillingWidth(MapHeight).Plate(Sea);
        var (land, above) = (sea.Child("Land").Scaled(PixelsPerUnit), sea.Child("Above").Scaled(PixelsPerUnit));
        var middle = MiddleOf(country);
        return node.Add(new CountryInfectionVisualization { VisualizationCounties = [.. country.Counties.Select(County)] });

        VisualizationCounty County(CountyMap county)
        {
            // The atlas name must match an enum member in spelling and case, or Parse throws while
            // the picture is being built.
            var name = Enum.Parse<CountyVisualizationName>(county.Name);
            var raised = Outline(above, county, middle, Palette.Gold.Light, 0.36f);
            var postcard = Postcard(node, county, name);
            // Scale and tint end on the value they began with, so the loop repeats without a jump.
            var pulse = new Clip("Pulse", 1.1f).Looping().Active(raised.Node.Inactive(), true).Active(postcard, true)
                .Scale(raised.Node, [1, 1.07f, 1])
                .Tint(color => raised.Color = color, [Palette.Infection, Palette.Red.Light, Palette.Infection]);
            return new VisualizationCounty
            {
                Name = name,
                Image = Outline(land, county, middle, Palette.White, 0.18f),
                PulseAnimation = node.Add(new ClipPlayer(pulse)),
                DefaultColor = MapPalette.Grass,
                InfectedColor = Palette.Infection,
            };
        }
    };

    /// <summary>
    /// Two opposite corners per county are enough to span the country, so the full outlines need
    /// not be gathered.
    /// </summary>
    private static Vector2 MiddleOf(CountryMap country) =>
        new Shape(country.Counties.Select(county => new[] { county.Outline.Min, county.Outline.Max })).Center;

    /// <summary>
    /// The shape is taken relative to its own centre and the node is moved there instead, so that
    /// the pulse scales a county about its middle. With the county's centre at (12, 5) and the
    /// country's at (10, 4), the node stands at (2, 1).
    /// </summary>
    private static Polygon Outline(Node layer, CountyMap county, Vector2 middle, Color color, float width) =>
        layer.Child(county.Name).At(county.Outline.Center - middle).Add(
            new Polygon { Shape = county.Outline.RelativeTo(county.Outline.Center), OutlineColor = color, OutlineWidth = width });

    private static Node Postcard(Node parent, CountyMap county, CountyVisualizationName name)
    {
        var row = parent.Child("Postcard").Sized(Spacing.WindowInside, Height - MapHeight - Spacing.WideGap).Pinned(Align.Top);
        row.Child("View").Sized(452, 307).Pinned(Align.Left, 12).Turned(3).Picture(View(name));
        var words = row.Child("Words").Sized(520, 0).Pinned(Align.Right).Column(8);
        words.Child().FillingWidth(56).Text(Texts.Get("Region.Greetings"), TextStyles.Body);
        words.Child().FillingWidth(104).Text(Texts.Get(county.TextKey), TextStyles.Banner.Sized(88).Coloured(Palette.Gold.Light));
        words.Child().Sized(520, 0).Paragraph(Texts.Get($"{county.TextKey}Postcard"), TextStyles.Note);
        return row.Inactive();
    }

    /// <summary>
    /// Northeast has no case of its own and comes through the default, as would a member added
    /// later without a case.
    /// </summary>
    private static Sprite View(CountyVisualizationName name) => name switch
    {
        CountyVisualizationName.west => CountyArt.West,
        CountyVisualizationName.southwest => CountyArt.Southwest,
        CountyVisualizationName.southeast => CountyArt.Southeast,
        CountyVisualizationName.midwest => CountyArt.Midwest,
        _ => CountyArt.Northeast,
    };
}

/*
 * Supplies the fills, borders and paint styles that the map's areas are drawn with. Looks that
 * depend on nothing are static fields, built once and shared, while those that depend on a county
 * or a terrain come from methods that build a new Material on each call. The plain borders go
 * through Line and differ only in width and alpha.
 */
namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>What the areas of the map are drawn with. The old colours have one grass, and grey forbidden land.</summary>
public static class MapMaterials
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Infected and Paint, which
    /// read it, just as Paint must stay above BroadPaint.
    /// </summary>
    private static readonly CellPattern Cells = new(0.26f, MapPalette.Cell);

    public static readonly Material Shallow = new() { Fill = MapPalette.Shallow };
    public static readonly Material Backdrop = new() { Fill = MapPalette.Backdrop };
    public static readonly Material CoastShadow = new() { Fill = MapPalette.CoastShadow, Offset = new Vector2(2, -13) };

    /// <summary>Lies over the ground of whatever is locked.</summary>
    public static readonly Material Locked = new() { Fill = MapPalette.Haze.WithAlpha(0.42f) };

    public static readonly Material LockedCounty = new() { Fill = MapPalette.Haze.WithAlpha(0.12f) };
    public static readonly Material Invitation = new() { Fill = MapPalette.Invitation.WithAlpha(0.3f) };
    public static readonly Material InvitationBorder = new() { Border = MapPalette.Invitation, BorderWidth = 13 };

    public static readonly Material CountyOutline = Line(7);
    public static readonly Material OldSelectionOutline = Line(11);
    public static readonly Material StateBorder = Line(6);
    public static readonly Material OpenPartBorder = Line(2.3f, alpha: 0.75f);
    public static readonly Material InfectedPartBorder = Line(2.3f, alpha: 0.3f);
    public static readonly Material FaintBorder = Line(2, alpha: 0.3f);

    public static readonly Material Infected = new() { Fill = Palette.Infection, Cells = Cells };
    public static readonly PaintStyle Paint = new(RimWidth: 0.06f, RimLightness: 0.36f, Cells);

    /// <summary>For the level mode, whose camera stands further off.</summary>
    public static readonly PaintStyle BroadPaint =
        Paint with { RimWidth = 0.14f, Cells = new CellPattern(0.6f, MapPalette.Cell) };

    /// <summary>A county's colour while the player picks the first one; afterwards it has <see cref="Material.None"/>.</summary>
    public static Material Selection(CountyMap county) => new()
    {
        Fill = county.Name switch
        {
            "west" => MapPalette.West,
            "southwest" => MapPalette.Southwest,
            "southeast" => MapPalette.Southeast,
            "midwest" => MapPalette.Midwest,
            _ => MapPalette.Northeast,
        },
    };

    /// <summary>
    /// The guard drops DarkGrass through to the last case in the old look, so Sand stays sand there
    /// and the other two both give Grass. A terrain without a case of its own also becomes Grass,
    /// without an error.
    /// </summary>
    public static Material Ground(Terrain terrain, bool isOld = false) => new()
    {
        Fill = terrain switch
        {
            Terrain.Sand => MapPalette.Sand,
            Terrain.DarkGrass when !isOld => MapPalette.DarkGrass,
            _ => MapPalette.Grass,
        },
    };

    /// <summary>
    /// The last argument is the share of haze: 0.5 gives a colour halfway between the ground and
    /// the haze, and 1 gives the haze alone. Ground can therefore be asked without isOld, as its
    /// colour has no effect at 1.
    /// </summary>
    public static Material Forbidden(Terrain terrain, bool isOld = false) =>
        new() { Fill = Color.Lerp(Ground(terrain).Fill, MapPalette.Haze, isOld ? 1 : 0.5f) };

    private static Material Line(float width, float alpha = 1) =>
        new() { Border = MapPalette.Border.WithAlpha(alpha), BorderWidth = width };
}

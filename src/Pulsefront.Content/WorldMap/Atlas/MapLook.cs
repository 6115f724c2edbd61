namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>
/// Builds the picture of a land: the sea and its surroundings at once, then each county, state and part under the node it is
/// given. Place such a node first, and neither turn nor scale it.
/// </summary>
public sealed class MapLook
{
    private const float SeaDepth = -1;
    private const float SeaBlend = 42;

    private readonly MapNames _names;

    /// <param name="frame">The overlay of the frame around the map, whose pieces no state's name shows under.</param>
    public MapLook(Node parent, SceneryMap scenery, Node? frame = null)
    {
        var node = parent.Child("Scenery").Raised(SeaDepth);
        Layer = node.Add(new TileLayer { North = (SeaBlend, Palette.SeaLight), South = (-SeaBlend, Palette.SeaDeep) });
        _names = new MapNames(node, frame);
        foreach (var shallow in scenery.Shallows)
        {
            Area(node, shallow, MapMaterials.Shallow, MapOrder.Scenery);
        }
        Area(node, scenery.Backdrop, MapMaterials.Backdrop, MapOrder.Scenery);
        Area(node, scenery.Land, MapMaterials.CoastShadow, MapOrder.Scenery);
    }

    public TileLayer Layer { get; }

    public CountyLook County(Node node, CountyMap county)
    {
        var selection = node.Child("Selection");
        foreach (var state in county.States)
        {
            Area(selection, state.Outline, MapMaterials.FaintBorder, MapOrder.CountyDetail);
        }
        MapNames.County(selection, county);

        return new CountyLook(
            Area(node, county.Outline, MapMaterials.Selection(county), MapOrder.CountyGround),
            Area(node, county.Outline, MapMaterials.CountyOutline, MapOrder.CountyOutline),
            selection,
            Area(node.Child("Locked").Inactive(), county.Outline, MapMaterials.LockedCounty, MapOrder.Veil).Node);
    }

    public StateLook State(Node node, StateMap state)
    {
        var locked = Area(node.Child("Locked"), state.Outline, MapMaterials.Locked, MapOrder.Veil).Node;
        _names.LockedState(locked, state);

        var inviting = node.Child("AbleToUnlock").Inactive();
        Area(inviting, state.Outline, MapMaterials.Invitation, MapOrder.Infection);
        Area(inviting, state.Outline, MapMaterials.InvitationBorder, MapOrder.Invitation);

        return new StateLook(
            Area(node, state.Outline, MapMaterials.Ground(state.Terrain), MapOrder.Ground),
            Area(node, state.Outline, MapMaterials.StateBorder, MapOrder.StateBorder),
            locked,
            inviting);
    }

    /// <summary>Also gives the node its paintable texture and model.</summary>
    public PartLook Part(Node node, PartMap part, StateLook state)
    {
        // The part's first child; it is never drawn, and only cuts its particle's rings to the part.
        var mask = node.Child("Region mask").Inactive()
            .Add(new Polygon { Shape = part.Outline.RelativeTo(node.Position.XZ()), Color = Color.Clear, IsEnabled = false });
        var filled = Area(node.Child("Filled").Inactive(), part.Outline, MapMaterials.Infected, MapOrder.Infection);
        var infected =
            Area(node.Child("Infected").Inactive(), part.Outline, MapMaterials.InfectedPartBorder, MapOrder.PartBorder);
        var open = Area(node.Child("Open").Inactive(), part.Outline, MapMaterials.OpenPartBorder, MapOrder.PartBorder);

        var texture = node.Add(new PaintableTexture { Shape = filled.Shape });
        var paint = node.Add(new TilePaint
        {
            Layer = Layer,
            Order = (int)MapOrder.Infection,
            Texture = texture,
            Style = MapMaterials.Paint,
            Borders = [infected, open, state.Border],
        });
        return new PartLook(node.Add(new PaintableModel()), paint, mask.Node, filled.Node, infected.Node, open.Node);
    }

    private TileShape Area(Node node, Shape outline, Material material, MapOrder order) =>
        node.Add(new TileShape
        {
            Layer = Layer,
            Order = (int)order,
            Shape = outline.RelativeTo(node.Position.XZ()),
            Material = material,
        });
}

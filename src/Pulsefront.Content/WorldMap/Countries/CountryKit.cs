/*
 * Turns a baked CountryMap into a node tree with a working CountryV2 on it. AddCountry draws the
 * scenery through MapLook, then has County build each county's look, click target and states, the
 * last through StateKit. Only when all of these exist does Join link them to their neighbours.
 * Join finds them again by the map's names, numbers and order, so the built objects must keep all
 * three.
 */
using Pulsefront.Content.Economy.Doctor;
using Pulsefront.Content.Particles.Dots;
using Pulsefront.Content.Particles.Visuals;
using Pulsefront.Content.Services.Interstitials;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Content.WorldMap.CountyRewards;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.Hud;
using Pulsefront.Game.WorldMap.Materials;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Content.WorldMap.Countries;

/// <summary>Builds a playable country from its baked map.</summary>
public static class CountryKit
{
    /// <summary>Above the sea's collider, under everything of a state.</summary>
    private const float CountyHeight = -0.8f;

    public static CountryV2 AddCountry(this MapContext context, CountryMap map, DotKit dots, CountryCanvasController canvas)
    {
        var node = context.Scene.Child(map.Name);
        var look = new MapLook(node, map.Scenery, context.Hud.Canvas);
        look.Layer.Node.Ordered(DotOrders.Ground);
        var states = new StateKit(node, map, look, dots, new AdBreakKit(context));
        var centre = node.Child("Centre").At(MapCamera.OpeningPoint);
        // The initialiser runs in full before node.Add is called, so the counties and their states
        // are built before the country joins its node. The counties keep the map's order, which
        // Join relies on.
        var country = node.Add(new CountryV2(map.Name)
        {
            Counties = [.. map.Counties.Select(county => County(node.Child(county.Name), county, look, states))],
            CanvasController = canvas,
            FlyDoctorsController = context.AddDoctorVisits(),
            InfectionVisualizationTemplate = CountryPicture.Of(map),
            InfoPopupsActivator = node.Add(new InfoPopupsActivator()),
            FocusCameraPosition = new OrthoCamFocusPosition
            {
                Point = centre,
                OrthoSize = MapCamera.FarthestSize,
                AnimDuration = 0.5f,
                OffsetForMainPos = default,
            },
            FullyInfectStateAudio = node.Sound(Sounds.StateInfected),
            SelectCountryAudio = node.Sound(Sounds.CountySelect),
            Interaction = { Focus = new(centre, new Vector2(Screen.Width, 860)) },
        });
        Join(country, map);
        node.Add(new PaintTextureSettings { Resolution = 48 });
        node.Add(new MaterialsSettings { Condition = Terrains.OldLook });
        return country;
    }

    private static County County(Node node, CountyMap map, MapLook look, StateKit states)
    {
        var pieces = look.County(node, map);
        var target = node.Child("Select").At(map.Label).Raised(CountyHeight);
        // The target stands at the label, so the outline is shifted by the same point to stay over
        // the county. With the label at (4, 1), a corner at (5, 3) becomes (1, 2) on the target.
        target.Add(new PolygonCollider { Shape = map.Outline.RelativeTo(map.Label) });
        var camera = new OrthoCamFocusPosition { Point = target, OrthoSize = 20, AnimDuration = 0.5f };
        // The map's name for the county has several uses. Join finds neighbours by it as
        // AnalyticsID, and MapMaterials.Selection picks the colour by it, with the north-east's
        // for a name it does not list. Enum.Parse is stricter: it minds upper and lower case and
        // throws when CountyVisualizationName has no such member.
        return node.Add(new County
        {
            AnalyticsID = map.Name,
            VisualizationName = Enum.Parse<CountyVisualizationName>(map.Name),
            States = [.. map.States.Select(state => states.Build(node.Child(state.Name), state, map))],
            Visual = new CountyVisual
            {
                FirstSelectionVisual = new ObjectsActivator { NecessaryObjects = [pieces.Selection] },
                LockedVisual = new ObjectsActivator { NecessaryObjects = [pieces.Locked] },
                UnlockButton = target.Add(new CountySelectButton()),
                Renderer = pieces.Ground,
                FirstSelectionMaterial = MapMaterials.Selection(map),
                OutlineRenderer = pieces.Outline,
                FirstSelectionOutlineMaterial = MapMaterials.OldSelectionOutline,
                DefaultOutlineMaterial = MapMaterials.CountyOutline,
            },
            Interaction = { Focus = new(target, new Vector2(500), camera) },
        });
    }

    /// <summary>Tells counties, states and dots who their neighbours are, now that all of them exist.</summary>
    private static void Join(CountryV2 country, CountryMap map)
    {
        // Zip pairs the two lists by position alone and stops at the end of the shorter one
        // without an error, so a change of order on either side would give counties the wrong
        // borders.
        foreach (var (county, countyMap) in country.Counties.Zip(map.Counties))
        {
            // The arrow belongs to this county, not to the neighbour: it stands just inside the
            // shared border, points towards this county's label and starts inactive. First throws
            // when a border names a county that the country lacks.
            county.NeighbourCounties.AddRange(countyMap.Borders.Select(border => new NeigbourCounty(
                country.Counties.First(other => other.AnalyticsID == border.County),
                MapMarkers.Arrow(county.Node.Child("Arrow"), border.Middle, countyMap.Label))));
        }

        // StateID must equal the state's name in the map and be unique, as ToDictionary throws on
        // a duplicate and the lookups below throw on an unknown name.
        var states = country.States.ToDictionary(state => state.StateID);
        foreach (var state in map.States)
        {
            states[state.Name].NeighboorStates.AddRange(state.Neighbours.Select(name => states[name]));
        }

        foreach (var part in map.Parts)
        {
            // Part numbers run over the whole country and serve directly as places in Viruses. A
            // part 7 with links 3 and 9 gives Viruses[7] the dots Viruses[3] and Viruses[9]. Only
            // this one direction is set here; the way back comes from the other part's own links.
            country.Viruses[part.Number].DotsCanConnectTo = [.. part.Links.Select(number => country.Viruses[number])];
        }
    }
}

/*
 * Turns the atlas data of a state into nodes and components. Build takes the state's shapes from
 * the look, makes a StatePart from each entry of map.Parts, and ties them to a State with its
 * button, ad breaks and camera view. Part uses the same shapes, with the dot kit, to dress one
 * region. The look, the kits and the unlock sound belong to the instance, so the states it builds
 * share them.
 */
using Pulsefront.Content.Particles.Dots;
using Pulsefront.Content.Particles.Visuals;
using Pulsefront.Content.Services.Interstitials;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Content.WorldMap.Countries;

/// <summary>Builds the states of one country, with their parts and particles.</summary>
internal sealed class StateKit(Node countryNode, CountryMap country, MapLook look, DotKit dots, AdBreakKit adBreaks)
{
    /// <summary>
    /// Also given to the StateChecker as its StatePartsLayer; the two must stay equal, or it would
    /// look for parts on a layer where none lie.
    /// </summary>
    public const int PartsLayer = 10;

    /// <summary>
    /// View takes the larger of 1.45 widths and 0.95 heights, then clamps it: a state 4 wide and 5
    /// high gives 5.8 and 4.75, so 5.8 is raised to this 6, while one 10 wide and 5 high gives 14.5
    /// and is cut to 11.
    /// </summary>
    private const float ClosestView = 6;
    private const float FarthestView = 11;
    /// <summary>
    /// The share of the centre's height by which the view moves back towards y = 0: a state centred
    /// at y = 10 is offset by -0.7, one at -10 by +0.7.
    /// </summary>
    private const float InlandLean = 0.07f;

    private readonly AudioModule _unlockSound = countryNode.Sound(Sounds.StateUnlock);

    public State Build(Node node, StateMap map, CountyMap county)
    {
        var pieces = look.State(node, map);
        return node.Add(new State
        {
            StateID = map.Name,
            DisplayingName = map.TextKey,
            UnlockOnStart = map.Name == county.StartState,
            UnlockAudioModule = _unlockSound,
            UnlockInterstitial = adBreaks.AfterUnlock(),
            SecondMaxLevelInterstitial = adBreaks.AfterSecondMaxLevel(),
            UnlockStateButton = MapMarkers.UnlockButton(pieces.AbleToUnlock, map),
            StateParts = [.. map.Parts.Select(part => Part(node.Child($"Part{part.Number}").At(part.Dot), part, pieces, county))],
            Visual = new StateV2Visual
            {
                LockedVisual = pieces.Locked,
                AbleToUnlockVisual = pieces.AbleToUnlock,
                NextToUnlockVisual = MapMarkers.NextToUnlock(node.Child("NextToUnlock").At(map.Label)),
                ForbiddenVisual = Terrains.Dress(pieces.Ground, map.Terrain),
                PosForCamera = View(node.Child("Focus").At(map.Outline.Center), map.Outline),
            },
        });
    }

    /// <summary>Fits the state between the HUD's edges, and leans inland so that its neighbours show.</summary>
    private static OrthoCamFocusPosition View(Node centre, Shape state) => new()
    {
        Point = centre,
        OrthoSize = Math.Clamp(MathF.Max(state.Size.X * 1.45f, state.Size.Y * 0.95f), ClosestView, FarthestView),
        OffsetForMainPos = new Vector2(0, -state.Center.Y * InlandLean),
        AnimDuration = 1.1f,
        FocusMoveEase = Ease.OutCubic,
        FocusZoomEase = Ease.OutCubic,
    };

    private StatePart Part(Node node, PartMap map, StateLook state, CountyMap county)
    {
        var pieces = look.Part(node.Inactive(), map, state);
        // The collider takes its shape from the model's texture, so the area that can be hit
        // follows the part's own outline.
        node.Tagged("", PartsLayer).Add(new PolygonCollider { Shape = pieces.Model.Texture.Shape });
        node.Add(new ColorCounter());
        node.Add(new SphereBrush());
        node.Add(new FillBrush());
        var dot = node.Child("Dot");
        var virus = dots.Build(dot, map, county, DotRoom.Around(map, country));
        // The particle stands at the part's own place, and holds all of it that shows.
        node.Extent = dot.Extent;
        return node.Add(new StatePart
        {
            AttachedVirus = virus,
            FullyColoredPercent = country.FullyColoredPercent,
            MaxRadiusMultiplier = map.Radius,
            MaskSortingLayer = DotOrders.Rings,
            Visual = new StatePartVisual
            {
                InfectedOutline = pieces.InfectedOutline,
                NotInfectedOutline = pieces.OpenOutline,
                Renderer = pieces.Paint,
                FilledVisual = pieces.Filled,
                RegionMask = pieces.RegionMask,
            },
        });
    }
}

/*
 * Builds the circles that lie on a level's surface, along with their rings and buttons. Main makes
 * a particle's area and gives it a second template for safe zones; that inner one has no template
 * of its own, so the nesting ends there. BonusArea makes the area that comes with a video button
 * and a free button. Both kinds get their collider from Reach and their pulsing ring from Beat,
 * while DashedRing also draws the reach of a particle.
 */
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Ranges;
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.Particles.Visuals.Rings;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>The infection's circles: a particle's own, the one it grows in a safe zone, and the bonus circle.</summary>
public static class AreaLook
{
    /// <summary>
    /// The smallest starting radius as a share of the largest final one. With a radius of 2 the
    /// bonus area starts between 1 and 1.2 and may grow to between 1.8 and 2, so the start stays
    /// below the limit.
    /// </summary>
    private const float BonusStartShare = 0.5f;

    /// <summary>
    /// Its radius is 1, so a node scaled by some number shows a circle of just that radius.
    /// </summary>
    private static readonly Shape UnitDisc = Shape.Circle(default, 1);

    public static Template<VirusArea> Main { get; } = node => Area(node, child => Area(child, inZones: null));

    /// <param name="radius">The most that it paints, in a particle's units.</param>
    public static RVVirusArea BonusArea(this Node node, float radius)
    {
        // The land is looked up through the parents and masks the false area, so the node must
        // already have its place in the tree when this is called.
        var land = node.FindInParents<Polygon>();
        var fake = node.Child("Fake").Add(
            new Polygon { Shape = UnitDisc, Color = Palette.Violet.Light.WithAlpha(0.65f), Mask = land });
        var burst = node.Child("Burst").Ordered(PlayLayers.PopUpOrder).Add(
            new ParticleEffect { Sprite = EffectArt.Spark, Size = 0.6f, Count = 18, Distance = 0.8f, Lifetime = 0.8f });
        var area = node.Add(new RVVirusArea
        {
            Collider = Reach(node),
            PaintSphere = node.Add(new SphereBrush()),
            Visual = Beat(node),
            WorldYPosition = PlayLayers.AreaHeight,
            ExpandStep = PlayTuning.ExpandStep,
            OverflowPercentToDestroyArea = 0.75f,
            StartRadiusRandomInterval = Interval.Between(radius * BonusStartShare, radius * BonusStartShare * 1.2f),
            MaxRadiusRandomInterval = Interval.Between(radius * 0.9f, radius),
            MaxInfectionRateRandomInterval = Interval.Between(0.4f, 0.6f),
            RewardModule = new RewardModule("level_bonus_area"),
            Look = new RVVirusAreaLook
            {
                FakeAreaVisual = fake.Node,
                MaxRadiusVisual = node.Child("Reach").DashedRing(Palette.Violet.Main),
                RvButton = BonusButton(node.Child("Video"), Icons.Video, Palette.Violet),
                FreeButton = BonusButton(node.Child("Free"), Icons.Gift, Palette.Green),
                InfectedPS = burst,
            },
        });
        var sound = node.Sound(Sounds.Reward);
        area.OnActivate += () => sound.Play();
        return area;
    }

    internal static RadiusVisual DashedRing(this Node node, Color color) => node.Ordered(PlayLayers.RingOrder).Add(
        new RadiusVisual { SegmentRadiusTemplate = Dash, Color = color, CountSegmentsOnOneRadius = 13 });

    /// <summary>
    /// A null inZones marks the area grown inside a safe zone: it starts at one ExpandStep, 0.25,
    /// and gets no drop. A particle's own area starts at FirstRadius, 0.55, and has the drop as its
    /// animated sphere.
    /// </summary>
    private static VirusArea Area(Node node, Template<VirusArea>? inZones) => node.Add(new VirusArea
    {
        Collider = Reach(node),
        PaintSphere = node.Add(new SphereBrush()),
        Visual = Beat(node, inZones is null ? null : Drop(node.Child("Drop"))),
        SafeZoneAreaTemplate = inZones,
        WorldYPosition = PlayLayers.AreaHeight,
        StartRadius = inZones is null ? PlayTuning.ExpandStep : PlayTuning.FirstRadius,
        ExpandStep = PlayTuning.ExpandStep,
        ExpandEase = Ease.OutQuad,
    });

    /// <summary>
    /// The collider starts with no extent and is handed to the area as its Collider. AreaTag is
    /// among PlayLayers.NotGround, the tags a dragged particle is told to ignore beneath it.
    /// </summary>
    private static DiscCollider Reach(Node node) =>
        node.Tagged(PlayLayers.AreaTag).Add(new DiscCollider { Radius = 0, IsTrigger = true });

    private static VirusAreaVisual Beat(Node node, Node? drop = null)
    {
        // The ring starts fully faded and its fill is clear, so nothing shows at first and later
        // only the white outline can.
        var ring = node.Child("Ring").Ordered(PlayLayers.RingOrder).Faded(0);
        ring.Add(new Polygon { Shape = UnitDisc, Color = Color.Clear, OutlineColor = Palette.White, OutlineWidth = 0.05f });
        return new VirusAreaVisual
        {
            AnimationSphere = drop,
            AnimationSphereTopPoint = new Vector2(0, 1.3f).OnMap(),
            SphereEase = Ease.InCubic,
            AnimationCircle = ring,
            CircleScaleEase = Ease.OutCubic,
            AreaColor = Palette.Infection,
        };
    }

    private static Node Drop(Node node)
    {
        // Starts inactive, and its clip swells it from nothing to full size in a quarter of a
        // second.
        node.Ordered(PlayLayers.RingOrder).Sized(0.26f, 0.32f).Inactive().Picture(Plates.Blank, Palette.White);
        return node.Playing(new Clip("Swell", 0.25f).Scale(node, [0, 1], Ease.OutBack));
    }

    private static SegmentRadius Dash(Node node)
    {
        // One node serves as both holder and scaled object, so whatever the segment does to either
        // moves the same dash.
        var dash = node.Child("Dash").Sized(0.08f, 0.28f);
        return node.Add(
            new SegmentRadius { SegmentHolder = dash, ScalingObject = dash, SegmentRenderer = dash.Picture(Plates.Blank) });
    }

    private static ColliderRaycastButton BonusButton(Node node, Sprite icon, Tone tone)
    {
        // Off the drag layer, so that a particle that was dropped beneath it can still be picked up.
        node.Raised(PlayLayers.ButtonHeight).Ordered(PlayLayers.PopUpOrder).Tagged(Control.BlockingTag);
        // The collider is measured in units but the face in canvas pixels. At 112 pixels to a unit
        // this radius covers about 67 pixels, so a change to the face's size needs a matching
        // change here.
        node.Add(new DiscCollider { Radius = 0.6f });
        var face = node.Child().WorldCanvas(PlayLayers.PixelsPerUnit).Child("Face").Sized(Spacing.IconButton);
        face.Plate(tone.Button).Breathing();
        face.Child("Icon").Sized(76).At(0, Tone.LipDepth / 2).Picture(icon);
        return node.Add(new ColliderRaycastButton());
    }
}

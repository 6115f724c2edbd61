using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.Particles.Visuals.Zoom;

namespace Pulsefront.Content.Particles.Visuals;

/// <summary>Dresses a dot: a spot while it is locked, then a microbe on a pedestal with its rings, marks and effects.</summary>
internal sealed class DotLook(Node speakers)
{
    private const float RingsHeight = 0.02f;
    private const float FigureHeight = 0.3f;
    private const float Size = MicrobeModel.Size;

    /// <summary>A dot further south stands this much higher for each unit, and so in front.</summary>
    private const float Slope = 0.005f;

    private static readonly Box Drop = Palette.Gold.Pill with { Rim = (Palette.Gold.Dark, 0.035f) };

    private readonly SparseSound _pulseSound = new(speakers.Sound(Sounds.Pulse), silence: 1.2f);
    private readonly PlaneFlight _planes = new(speakers);

    /// <param name="outline">Of its part, around the dot.</param>
    public VirusDotVisual Dress(Node dot, Shape outline, DotRoom room)
    {
        var figure = dot.Child("Figure").Raised(FigureHeight - dot.Position.Z * Slope);
        figure.Extent = Rect.Around(new(0, Size), new(Size * 5));
        figure.Add(new ZoomScale { MinMaxScale = room.Scale });
        var locked = figure.Child("Locked").Inactive();
        locked.Child("Rim").Sized(0.36f).Picture(Plates.Blank);
        var spot = figure.Child("Spot").Sized(0.27f).Inactive();

        var bought = figure.Child("Bought").Inactive();
        var ground = bought.Child("Ground");
        var pedestal = bought.Child("Pedestal").Sized(Size * 0.75f, Size * 0.375f);
        var coinBase = figure.Child("Coin base").Ordered(DotOrders.Popups);
        var rings = dot.Child("Rings").Raised(RingsHeight);
        rings.Extent = outline.Bounds.Grown(Size / 4);

        // A late map has most of its particles out of view. All of one lies within what its parts reach, the figure at
        // either end of its scale, and what is added later widens it. The price tag, which keeps to the screen, and the
        // airstrip, whose planes come from far away, stand beside it.
        var figureReach = figure.Extent.Value;
        dot.Extent = Scaled(figureReach, room.Scale.Min).Union(Scaled(figureReach, room.Scale.Max)).Union(rings.Extent.Value);
        var beside = dot.Parent!;
        return new VirusDotVisual
        {
            Visual = bought,
            InactiveVisual = locked,
            Spot = spot,
            SpotRenderer = spot.Picture(Plates.Blank),
            AbleToBuyIndicator = CanBuyMark(figure.Child("Can buy").Inactive()),
            AbleToUpgradeIndicator = CanUpgradeMark(figure.Child("Can upgrade").At(Size * 0.5f, Size * 0.85f).Inactive()),
            PurchasePanel = beside.AddPriceTag(),
            Sphere = Sphere(figure.Child("Pulse")),
            Effects = figure.Effects(ground, coinBase, room, _pulseSound),
            Rings = rings.Rings(outline),
            Airstrip = _planes.Airstrip(beside.Child("Airstrip")),
            // It is asked once a pulse, and need not watch every frame.
            VisiabilityController =
                pedestal.Add(new VisiabilityController { Renderer = pedestal.Picture(MicrobeArt.Pedestal), IsEnabled = false }),
            // The top level stops it at its highest, clear of the crown.
            GoldCoinBase = coinBase.Add(
                new ZoomPosition { MoveAxis = Vector3.UnitZ, MinMaxPosition = new(Size * 1.1f, Size * 1.25f, Inverse: true) }),
            ForcePlayAnimation = false,
        };
    }

    private static Rect Scaled(Rect area, float scale) => new(area.Min * scale, area.Max * scale);

    private static Node CanBuyMark(Node node)
    {
        node.Child("Halo").Sized(0.56f).Picture(Plates.Blank, Palette.Green.Light.WithAlpha(0.6f)).Node.Breathing(1.3f, 1);
        node.Child("Rim").Sized(0.4f).Picture(Plates.Blank);
        node.Child("Spot").Sized(0.3f).Picture(Palette.Green.Pill);
        return node;
    }

    private static Node CanUpgradeMark(Node node) =>
        node.Ordered(DotOrders.Marks).Sized(0.34f).Picture(Icons.Up).Node.Bobbing(0.06f, 0.9f);

    // The run is one unit long, which at the default speed makes a pulse of one second; the parent's scale sets what is seen.
    private static PulseSphere Sphere(Node node)
    {
        node.At(0, Size * 0.75f).Scaled(0.6f);
        var sphere = node.Child("Sphere").Inactive();
        sphere.Child("Glow").Sized(0.9f).Picture(EffectArt.Glow, Palette.White);
        sphere.Child("Drop").Sized(0.32f).Picture(Drop);
        sphere.Playing(new Clip("Form", 0.3f).Scale(sphere, [0, 1], Ease.OutBack));
        var (top, bottom) = (node.Child("Top").At(0, 1), node.Child("Bottom"));
        return node.Add(new PulseSphere { SphereVisual = sphere, AnimSphereTopPoint = top, AnimSphereBottomPoint = bottom });
    }
}

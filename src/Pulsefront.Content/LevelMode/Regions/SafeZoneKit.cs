/*
 * Builds a camp as two alternative halves, one standing with its own paintable disc and one fallen
 * with a flag, and gathers them in a SafeZone. The radius is settled first, since the fence,
 * trigger, brush and point rings are derived from it. World shapes use map units, while whatever
 * lies on a WorldCanvas uses pixels. The camp's surface is on the Zone layer and its brush is
 * limited to the Region layer, which keeps the two paints apart.
 */
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.SafeZones;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>A round quarantine camp with a surface of its own, which the region's paint cannot reach.</summary>
internal static class SafeZoneKit
{
    /// <summary>
    /// In map units, at a particle scale of 1.
    /// </summary>
    private const float NaturalRadius = 1.15f;

    public static SafeZone Build(Node node, RegionMap.Spot spot, Framing play)
    {
        // Grows with the particles but keeps a tenth of the spot's room free. With a scale of 1.5
        // and a room of 1.5, the natural 1.725 is cut to 1.35.
        var radius = MathF.Min(NaturalRadius * play.ParticleScale, spot.Room * 0.9f);
        // The diameter in pixels, for the parts that lie on a canvas.
        var across = 2 * radius * play.PixelsPerUnit;
        node.At(spot.Point).Raised(0.2f);

        var standing = node.Child("Standing");
        var surface = Surface(standing.Child("Surface"), radius);
        var sign = standing.Child("Sign").WorldCanvas(play.PixelsPerUnit);
        sign.Child("Fence").Sized(across + 12).Plate(new Box(Color.Clear, Box.Round) { Rim = (Palette.Blue.Main, 14) });
        sign.Child("Shield").Sized(across * 0.42f).Breathing().Picture(LevelArt.SafeZone);

        var fallen = node.Child("Fallen").Inactive().WorldCanvas(play.PixelsPerUnit);
        var flag = fallen.Child("Flag").Sized(across * 0.5f);
        flag.Playing(Motions.PopIn(flag)).Picture(LevelArt.Flag);
        fallen.Burst(EffectArt.Spark, size: 80, distance: across, autoPlay: true);

        var trigger = node.Child("Trigger").Tagged(StickTrigger.SafeZoneTag, LevelLayers.Zone);
        // One disc of the camp's full radius serves both the particles' trigger and, through the
        // button added below, the player's press.
        trigger.Add(new SafeZoneTrigger { Collider = trigger.Add(new DiscCollider { Radius = radius, IsTrigger = true }) });
        // These points lie outside the rim by 0.55 units times the particle scale, so the gap
        // keeps its proportion to the particles.
        var around = Ring(node, radius + 0.55f * play.ParticleScale, 12);
        return node.Add(new SafeZone
        {
            PaintingVisual = surface,
            DefaultVisual = standing,
            CapturedVisual = fallen,
            CaptureSound = node.Sound(Sounds.Capture),
            PaintSphere = node.Add(new SphereBrush
            {
                Color = Palette.Infection,
                Radius = radius * 0.5f,
                Layers = LayerMask.Of(LevelLayers.Region),
            }),
            FillFigurePoints = Ring(node, radius, 12),
            FillSpacing = radius * 0.45f,
            PointsAroundSafeZone = around,
            PointsAroundSafeZoneOnLock = around,
            ClickTrigger = trigger.Add(new ColliderRaycastButton()),
            RvButton = VideoButton(node.Child("Video").Raised(3).Inactive(), play),
            Reward = new RewardModule("level_safe_zone"),
            Padlock = new SafeZoneLock
            {
                LockFillImage = sign.Child("Veil").Sized(across).Inactive()
                    .Add(new Image { Sprite = Plates.Blank, Color = Palette.Dim, FillMode = FillMode.Radial }),
                LockIconVisual = sign.Child("Lock").Sized(across * 0.4f).Inactive().Plate(Icons.Lock),
            },
            Interaction = { Focus = new TutorialFocus(node, new Vector2(across)) },
        });
    }

    /// <summary>
    /// The camp's own paintable ground. Four pickers at 0.6 of the radius sample it between the
    /// centre and the rim, so moving or removing them changes what counts as painted.
    /// </summary>
    private static SafeZonePaintableRegionVisual Surface(Node node, float radius)
    {
        var disc = Shape.Circle(default, radius);
        node.Add(new Polygon { Shape = disc, Color = Color.Lerp(Palette.Blue.Light, Palette.White, 0.6f) });
        return node.Add(new SafeZonePaintableRegionVisual
        {
            PaintableObj = node.Paintable(disc),
            PaintingLayer = LevelLayers.Zone,
            TargetColor = Palette.Infection,
            ColorPickers = [.. Ring(node, radius * 0.6f, 4).Select(Picker)],
            IsNeedSafeZones = false,
            DissolveAnimDuration = 0,
        });
    }

    private static ColorPicker Picker(Node node)
    {
        node.Add(new PickerCaster { Interval = 0.05f });
        return node.Add(new ColorPicker());
    }

    /// <summary>A badge on the hospital, which is then pressed as a whole. The rim stays free for particles.</summary>
    private static ColliderRaycastButton VideoButton(Node node, Framing play)
    {
        // The face is shifted off the centre by 38 and -42 pixels, whereas the press disc below
        // stays centred on the node.
        var face = node.Child("Face").WorldCanvas(play.PixelsPerUnit).Child().Sized(76, 68).At(38, -42);
        face.Plate(Palette.Violet.Button with { Radius = 22 }).Playing(Motions.PopIn(face));
        face.Child().Sized(46).At(0, Tone.LipDepth / 2).Picture(Icons.Video);
        node.Tagged(Control.BlockingTag, LevelLayers.Zone).Add(new DiscCollider { Radius = 76 / play.PixelsPerUnit });
        return node.Add(new ColliderRaycastButton());
    }

    /// <summary>
    /// Spreads child nodes evenly on a circle, starting half a step from the right: four points
    /// stand at 45, 135, 225 and 315 degrees. The positions are relative to the parent, so they
    /// follow it.
    /// </summary>
    private static Node[] Ring(Node parent, float radius, int count) =>
        [.. Enumerable.Range(0, count).Select(i => parent.Child().At(Mathf.Direction(360 * (i + 0.5f) / count) * radius))];
}

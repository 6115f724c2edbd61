using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Content.Particles.Visuals;

/// <summary>The plane that swoops in along a curve, sinks towards its shadow and dives into a particle.</summary>
internal sealed class PlaneFlight(Node speakers)
{
    private const string Name = "Fly";
    private const float Duration = 3.2f;
    private const float Span = 1.5f;

    // The corners of the curve, from the dot.
    private static readonly Vector2 From = new(5.5f, -7.5f);
    private static readonly Vector2 Bend = new(-5, -4.5f);

    // The speakers outlive the plane, which is gone before its landing has been heard.
    private readonly AudioModule _landing = speakers.Sound(Sounds.Landing);

    // The curve, with room for the plane at its largest, its trail and shadow, and the puffs of its landing.
    private static readonly Rect Flight =
        new Rect(Vector2.Min(Vector2.Min(From, Bend), MicrobeModel.Heart), Vector2.Max(Vector2.Max(From, Bend), MicrobeModel.Heart))
            .Grown(4);

    public Airstrip Airstrip(Node node)
    {
        // A late map has a strip at every particle, and most of them lie out of view.
        node.Extent = Flight;
        return new Airstrip
        {
            PlaneAnimSpawnParent = node.Ordered(DotOrders.Plane),
            PlaneAnimTemplate = Plane,
            LandingPS = node.Add(new ParticleEffect
            {
                Sprite = EffectArt.Puff,
                Colors = new Gradient(Palette.Violet.Light, Palette.White),
                Size = 0.7f,
                Count = 14,
                StartRadius = 0.2f,
                Distance = 1.3f,
                Lifetime = 0.8f,
                Spin = 120,
            }),
        };
    }

    private static Vector2 PointAt(float share) =>
        Vector2.Lerp(Vector2.Lerp(From, Bend, share), Vector2.Lerp(Bend, MicrobeModel.Heart, share), share);

    private PlaneAnimation Plane(Node node)
    {
        var visual = node.Child("Visual");
        var target = visual.Child("Target").At(MicrobeModel.Heart).Sized(1.25f);
        target.Picture(EffectArt.Ring, Palette.Violet.Light.WithAlpha(0.85f)).Node.Breathing(1.2f, 0.5f);
        var shadow = visual.Child("Shadow").Sized(Span).Picture(MapArt.Plane, Color.Black.WithAlpha(0.22f)).Node;
        var plane = visual.Child("Plane").Sized(Span);
        plane.Child("Trail").At(0, -Span * 0.4f).Add(new ParticleEffect
        {
            Sprite = EffectArt.Puff,
            Colors = new Gradient(Palette.Violet.Light, Palette.White),
            Size = 0.26f,
            EndScale = 1.8f,
            Count = 12,
            Distance = 1.8f,
            Fan = (-90, 14),
            Loops = true,
            AutoPlay = true,
        });
        plane.Child("Picture").Sized(Span).Picture(MapArt.Plane);

        var flight = new Clip(Name, Duration).Track(Fly, [0, 1], Ease.OutSine).During(0, 0.3f).Fade(visual, [0, 1]);
        return node.Add(new PlaneAnimation
        {
            Visual = visual,
            Animation = node.Add(new ClipPlayer(flight)),
            AnimName = Name,
            EndFlyAudio = _landing,
            Interaction =
            {
                Focus = new TutorialFocus(
                    plane, new Vector2(620), new OrthoCamFocusPosition { Point = target, OrthoSize = 11, AnimDuration = 0.6f }),
            },
        });

        void Fly(float share)
        {
            var (place, height) = (PointAt(share), MathF.Sqrt(1 - share));
            var heading = Mathf.AngleOf(PointAt(share + 0.01f) - place) - 90;
            plane.At(place).Turned(heading).Scaled(0.45f + 0.85f * height);
            shadow.At(place + new Vector2(0.45f, -0.8f) * height).Turned(heading).Scaled(0.45f + 0.45f * height);
        }
    }
}

using Pulsefront.Content.Economy.Tips;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Foundation.Buttons;

namespace Pulsefront.Content.Economy.Doctor;

/// <summary>The doctor's figure, and the places beside the particles where it lands.</summary>
public sealed class DoctorKit(Node scene)
{
    private const float Height = TipKit.Height + 0.2f;
    private const float PixelsPerUnit = 150;

    /// <summary>Half his figure, kept inside the map's room.</summary>
    private const float HalfFigure = 120;

    private readonly Node _sky = scene.Child("Doctor");

    /// <summary>
    /// He hovers up and to the right, clear of the particle and its gold tip; to the left, or lower, where the frame's buttons
    /// would cover him there.
    /// </summary>
    public FlyDoctorModule LandingAt(Node dot) => new()
    {
        StartPoint = dot.Child("Doctor's start").At(6, 4).Raised(Height),
        EndPoint = dot.Child("Doctor's landing").At(1, 0.8f).Raised(Height),
        OtherEndPoints =
        [
            dot.Child("Doctor's landing on the left").At(-1, 0.8f).Raised(Height),
            dot.Child("Doctor's landing below").At(1, -0.8f).Raised(Height),
            dot.Child("Doctor's landing below on the left").At(-1, -0.8f).Raised(Height),
        ],
        Room = MapHud.MapRoom.Grown(-HalfFigure),
        FlyDoctorTemplate = Figure,
        SpawnParent = _sky,
    };

    private FlyDoctor Figure(Node node)
    {
        var face = node.Child("Face").WorldCanvas(PixelsPerUnit);
        face.Child("Glow").Sized(340).Picture(EffectArt.Glow, Palette.White).Node.Breathing(1.15f);
        var ring = face.Child("Call").Sized(330).Picture(EffectArt.Ring, Palette.Gold.Light).Node;
        ring.Playing(new Clip("Call", 1.4f).Scale(ring, [0.4f, 1], Ease.OutQuad).Fade(ring, [1, 1, 0]).Looping());
        var body = face.Child("Body").Sized(230).Picture(PeopleArt.Doctor).Node.Bobbing(16, 1.4f);
        body.Child("Gift").Sized(84).Anchored(Align.TopRight, -10, -14).Picture(Icons.Gift).Node.Breathing(1.18f, 0.9f);

        var puff = _sky.Child("Puff").Add(new ParticleEffect { Sprite = EffectArt.Puff, Size = 0.8f, Distance = 0.8f });
        var tap = node.Child("Tap");
        tap.Add(new DiscCollider { Radius = 0.62f });
        return node.Add(new FlyDoctor
        {
            Button = tap.Add(new ColliderRaycastButton()),
            MultiplierUpgrade = AwardKit.LevelsPerGift,
            JumpPower = 1.5f,
            JumpDuration = 0.9f,
            ArriveAudio = _sky.Sound(Sounds.Doctor),
            OnLeaveEvent = () =>
            {
                puff.Node.Position = node.Position;
                puff.Play();
            },
        });
    }
}

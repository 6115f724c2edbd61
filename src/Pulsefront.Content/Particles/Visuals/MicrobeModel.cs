using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.Particles.Visuals.Zoom;

namespace Pulsefront.Content.Particles.Visuals;

/// <summary>A microbe that stands on its dot: it breathes, squashes on a pulse and jumps for a level.</summary>
public static class MicrobeModel
{
    /// <summary>Of the first period's model, in map units; each later one is a little larger.</summary>
    public const float Size = 0.78f;

    private const float GrowthPerPeriod = 0.045f;

    /// <summary>The middle of the body, from the dot.</summary>
    public static Vector2 Heart => new(0, Size * 0.4f);

    public static Template<VirusAnimatedVisual> Template(Sprite picture, int period) => node =>
    {
        var size = Size * (1 + GrowthPerPeriod * period);
        var flames = node.Child("Flames").At(0, size * 0.4f).Sized(size * 1.35f).Inactive();
        flames.Picture(MicrobeArt.ExtraLevels).Node.Playing(new Clip("Flicker", 0.9f).Fade(flames, [1, 0.55f, 1]).Looping());

        // Its origin is at the feet, so that it squashes onto the pedestal.
        var body = node.Child("Body");
        body.Child("Picture").At(0, size * 0.4f).Sized(size).Picture(picture);
        var crown = body.Child("Crown").At(0, size * 0.88f).Sized(size * 0.45f, size * 0.36f).Inactive();
        crown.Picture(MicrobeArt.Crown).Node.Playing(new Clip("Crown", 0.5f).Scale(crown, [0, 1], Ease.OutBack));

        return node.Add(new VirusAnimatedVisual
        {
            Visual = node,
            Anim = node.Add(new ClipPlayer(Idle(body), Reign(body), Pulse(body), Upgrade(body)) { IsShownOnlyInView = true }),
            MaxLevelIdleAnimTriggerName = nameof(Reign),
            PulseFadeParameters = new(1),
            UpgadeFadeParameters = new(1),
            ExtraLevelsVisual = flames,
            MaxLevelVisual = crown,
            // Seen from near, a growing microbe leans a little; a crowned one stands straight.
            ZoomRotation = body.Add(new ZoomRotation { MinMaxAngle = new(0, 4), RotationAxis = Vector3.UnitY }),
        });
    };

    private static Clip Idle(Node body) =>
        new Clip("Idle", 1.6f).Squash(body, [Vector2.One, new(0.975f, 1.045f), Vector2.One]).Move(body, [default]).Looping();

    // Most of a late map is crowned, and a picture that only moves is drawn many times faster than one that is scaled.
    private static Clip Reign(Node body) =>
        new Clip(nameof(Reign), 1.6f).Squash(body, [Vector2.One]).Move(body, [default, new(0, 0.03f), default]).Looping();

    private static Clip Pulse(Node body) => new Clip("Pulse", 0.42f)
        .During(0, 0.08f).Squash(body, [Vector2.One, new(1.2f, 0.76f)], Ease.OutQuad)
        .During(0.08f, 0.42f).Squash(body, [new(1.2f, 0.76f), new(0.92f, 1.12f), new(1.04f, 0.96f), Vector2.One]);

    // It starts swollen, so that a held button's quick repeats still read as a throb.
    private static Clip Upgrade(Node body) =>
        new Clip("Upgrade", 0.36f).Squash(body, [new(1.1f, 1.32f), new(1.12f, 0.92f), new(0.97f, 1.04f), Vector2.One]);
}

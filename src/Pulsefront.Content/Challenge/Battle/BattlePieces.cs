/*
 * Builds the nodes that a battle makes while it runs. Teams wraps DotFace and Shot in each side's
 * templates, and BattleDots passes FiringLine as the line template of its dots. Each method
 * dresses the node it is given and returns the component that the game logic drives, so the looks
 * stay here and the rules elsewhere.
 */
using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Content.Challenge.Battle;

/// <summary>The templates of what comes and goes in a battle: a dot's face, a line and a shot.</summary>
internal static class BattlePieces
{
    /// <summary>About as many as the screen has, so that a face is laid out like the interface.</summary>
    private const float PixelsPerUnit = 112;

    /// <summary>
    /// In canvas pixels: 200 / 112 makes a face about 1.8 units wide.
    /// </summary>
    private const float FaceSize = 200;

    extension(Node node)
    {
        public ChallengeConnectionDotVisual DotFace(Sprite face)
        {
            var canvas = node.Child("Face").WorldCanvas(PixelsPerUnit);
            canvas.Child("Shadow").Sized(FaceSize * 0.9f, FaceSize * 0.4f).At(4, -78).Picture(EffectArt.Shadow, Palette.Shadow);
            // Starts hidden. The visual gets both the node, to show it, and the picture, to colour
            // it by whether a connection is possible.
            var selection = canvas.Child("Selection").Sized(FaceSize * 1.45f).Inactive().Breathing(1.08f, 0.5f)
                .Picture(EffectArt.Ring);
            // The arrival scales this parent while the pulse and hit clips move the body inside
            // it, so the two never write to the same scale.
            var arrival = canvas.Child("Arrival");
            arrival.Playing(new Clip("Arrive", 0.35f).Scale(arrival, [0.5f, 1], Ease.OutBack));
            var body = arrival.Child("Body").Sized(FaceSize).Picture(face);
            var power = arrival.Child("Power").Sized(116, 76).At(0, -24).Text("", TextStyles.Outlined.Sized(62));
            // Both clips set scale and turn. The pulse holds the turn at 0, so a tilt left by a
            // hit that was cut short doesn't stay.
            var clips = body.Node.Add(new ClipPlayer(
                new Clip("Pulse", 0.24f).Squash(body.Node, [Vector2.One, new(1.1f, 0.92f), Vector2.One]).Turn(body.Node, [0]),
                new Clip("Hit", 0.24f).Scale(body.Node, [1, 0.88f, 1]).Turn(body.Node, [0, 10, -7, 0])));

            var visual = node.Add(new ChallengeConnectionDotVisual
            {
                PowerText = power,
                SelectionVisual = selection.Node,
                SelectionVisualColorable = selection,
                AbleToConnectColor = Palette.Gold.Main,
                UnableToConnectColor = Palette.Red.Dark,
            });
            visual.OnPulse += () => clips.Play("Pulse");
            visual.OnTakeDamage += () => clips.Play("Hit");
            return visual;
        }

        // The colour isn't set here, as it differs by side: Teams puts it in
        // ConnectionsLinesColor.
        public ChallengeConnectionLine FiringLine() => node.Add(new ChallengeConnectionLine
        {
            Line = node.Child("Line").Raised(BattleHeights.Lines).Add(new Line
            {
                Width = 0.24f,
                Edge = (Palette.Ink, 0.04f),
                Arrows = (Palette.White.WithAlpha(0.75f), 0.36f),
            }),
            ShotsSpawner = new ChallengeDotShotsSpawner { SpawnParent = node.Child("Shots") },
            TextureOffsetAnimationSpeed = new Vector2(0.04f, 0),
        });

        // The picture and the collider both start switched off, so a new shot is neither seen nor
        // able to hit until the shot's logic turns them on. The node must already have a parent,
        // because the sparks are added there.
        public ChallengeDotShot Shot(Sprite picture) => node.Tagged(ChallengeDotShot.Tag).Add(new ChallengeDotShot
        {
            ShotVisual = node.Child("Visual").Sized(0.54f).Inactive().Picture(picture).Node,
            MainCollider = node.Add(new DiscCollider { Radius = 0.14f, IsTrigger = true, IsEnabled = false }),

            // Beside the shot, not under it: the sparks stay where they were struck.
            EnterOtherShotParticles = node.Parent!.Child("Sparks").Ordered(1).Add(new ParticleEffect
            {
                Sprite = EffectArt.Spark,
                Size = 0.36f,
                Count = 5,
                Distance = 0.55f,
                Lifetime = 0.4f,
                Colors = new Gradient(Palette.White, Palette.Gold.Light),
            }),
        });
    }
}

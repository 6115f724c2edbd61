/*
 * Builds the magnet and the collector drone, each as an inactive figure under a holder that stays
 * active. What must work apart from the figure hangs from the holder: the magnet's sound and its
 * start and end points, and the parent of the drone's puff. The component sits on the figure
 * itself and receives its clips and places from here.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Content.Economy.Tips;

/// <summary>The two figures that take gold tips for the player. Both are hidden until an offer calls them.</summary>
public static class TipTakers
{
    /// <summary>The magnet drops in from above and hangs with its poles over the middle of the screen.</summary>
    public static MagnitGoldTips AddMagnet(this Node scene)
    {
        // One step under the layer that TipKit gives the flying coins, so that they pass over the
        // magnet.
        var canvas = scene.Child("Magnet").Overlay(DrawOrders.FlyingCoins - 1);
        var magnet = canvas.Child("Figure").Inactive();
        var body = magnet.Child("Body");
        // The rings take 0.7 and 0.95 seconds, so they drift in and out of step. Each shrinks to
        // 0.15 of its size and is fully faded at both ends, which hides the jump back to full
        // size.
        for (var wave = 0; wave < 2; wave++)
        {
            var ring = body.Child("Pull").Sized(900).At(0, -220).Faded(0).Picture(EffectArt.Ring, Palette.Lab).Node;
            ring.Playing(new Clip("Pull", 0.7f + 0.25f * wave).Looping()
                .Scale(ring, [1, 0.15f], Ease.InQuad).Fade(ring, [0, 0.8f, 0]));
        }

        var picture = body.Child("Picture").Sized(400).Picture(MapArt.Magnet).Node;
        picture.Playing(new Clip("Hum", 0.24f).Turn(picture, [-3, 3, -3]).Looping());
        var hum = canvas.Sound(Sounds.Magnet);
        // The single scale of 1 restores the body, which the last run left at 0. From 3.6 to 4
        // seconds it shrinks away, and DeactivateDelay takes the clip's length so that the figure
        // is not switched off before that ends.
        var life = new Clip("Life", 4).Scale(body, [1]).During(3.6f, 4).Scale(body, [1, 0], Ease.InBack);
        return magnet.Add(new MagnitGoldTips
        {
            SelfAnimation = magnet.Add(new ClipPlayer(life)),
            AudioModule = hum,
            DeactivateDelay = life.Length,
            StartPoint = canvas.Child("Start").Anchored(Align.Top, 0, 400),
            EndPoint = canvas.Child("End").At(0, 220),
        });
    }

    public static FlyingGoldTipsCollector AddCollector(this Node scene, LevelControllerV2 level, PlayerCharacter character)
    {
        // Tips stand at TipKit.Height, so 1.5 + 0.5 puts the drone at 2, above them.
        var home = scene.Child("Collector").Raised(TipKit.Height + 0.5f);
        var node = home.Child("Drone").Inactive();
        node.Child("Shadow").Sized(0.7f, 0.28f).At(0, -0.25f).Picture(EffectArt.Shadow, Palette.Shadow);
        var body = node.Child("Body").At(0, 0.85f);
        var male = body.Child("Male").Sized(1.15f).Picture(MapArt.CollectorMale).Node;
        var female = body.Child("Female").Sized(1.15f).Picture(MapArt.CollectorFemale).Node;

        // Idle and Take set the turn to 0 because Move can leave the body tilted by up to 9
        // degrees. Idle also brings it back from the -0.42 at which Take ends.
        var clips = new ClipPlayer(
            new Clip("Idle", 1.4f).Turn(body, [0]).Move(body, [default, new(0, 0.12f), default]).Looping(),
            new Clip("Move", 0.5f).Turn(body, [-9, 9, -9]).Looping(),
            new Clip("Take", 1).Turn(body, [0]).Move(body, [default, new(0, 0.15f), new(0, -0.42f)]));
        // The two pictures share one place, and the activator shows one and hides the other. Puffs
        // go under home, not the drone, so that they can outlive its hiding.
        return node.Add(new FlyingGoldTipsCollector
        {
            LevelController = level,
            MoveSpeed = 6,
            MoveEase = Ease.InOutSine,
            Visual = new FlyingGoldTipsCollectorVisual
            {
                Anim = node.Add(clips),
                PlayerCharacter = character,
                GendersVisualObjects = new() { NecessaryObjects = [male], UnnecessaryObjects = [female] },
                DeactivateParticlesTemplate = Puff,
                DeactivateParticlesSpawnPoint = body,
                ParticlesParent = home,
            },
        });
    }

    private static ParticleEffect Puff(Node node) =>
        node.Add(new ParticleEffect { Sprite = EffectArt.Puff, Size = 0.7f, Distance = 0.7f });
}

using Pulsefront.Content.Guidance;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Content.LevelMode;

/// <summary>Small things that the level mode's screens share.</summary>
public static class LevelKit
{
    public const string DnaFormat = "<sprite name=\"dna\"> {0}";

    extension(Node node)
    {
        /// <summary>Adds a button along with the hand that a click tutorial shows over it.</summary>
        /// <param name="fromRight">For a button at the screen's left; the others are reached from the left.</param>
        public T AddWithHand<T>(T button, bool fromRight = false) where T : BaseButtonOld
        {
            button.TutorialIcon = button.Button.Node.Child("TutorialHand").Ordered(DrawOrders.Hand).Hand().ClickHint;
            button.TutorialIcon.LocalScale = new Vector3(fromRight ? 1 : -1, 1, 1);
            return node.Add(button);
        }

        /// <summary>Puts a silent panel on the node that fades a whole screen in and out.</summary>
        public PanelBase FadingPanel(Node visual)
        {
            var clips = new ClipPlayer(
                new Clip(Motions.Show, 0.3f).Fade(visual, [0, 1]), new Clip(Motions.Hide, 0.15f).Fade(visual, [1, 0]));
            return node.Panel(new PanelBase(), visual, node.Add(clips), silent: true);
        }

        /// <summary>Adds a ring of sparks, measured in pixels, that flies out when it is played.</summary>
        public ParticleEffect Burst(Sprite spark, float size, float distance, int count = 12, bool autoPlay = false) =>
            node.Child("Burst").Add(new ParticleEffect
            {
                Sprite = spark,
                Size = size,
                Distance = distance,
                Count = count,
                Lifetime = 0.8f,
                Spin = 120,
                AutoPlay = autoPlay,
                Color = spark == EffectArt.Spark ? Palette.Gold.Light : Palette.White,
            });
    }
}

using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Content.Theme;

/// <summary>Small celebrations on a screen.</summary>
public static class CheerKit
{
    extension(Node node)
    {
        /// <summary>Adds a burst of golden sparks that waits to be played.</summary>
        public ParticleEffect AddSparks(float distance) => node.Child("Sparks").Add(new ParticleEffect
        {
            Sprite = EffectArt.Spark,
            Size = distance * 0.4f,
            Count = 10,
            Distance = distance,
            Spin = 90,
            Colors = new Gradient(Palette.Gold.Light, Palette.Gold.Main),
        });

        /// <summary>What a purchase does to the node: it hops, sparks and chimes.</summary>
        public Action AddCheer(Audio chime)
        {
            var sparks = node.AddSparks(node.Size.Y);
            var hop = node.Add(new ClipPlayer(new Clip("Cheer", 0.28f).Scale(node, [1, 1.16f, 1])));
            var sound = node.Sound(chime);
            return () =>
            {
                sparks.Play();
                hop.Play();
                sound.Play();
            };
        }
    }
}

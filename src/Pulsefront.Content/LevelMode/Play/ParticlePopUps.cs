/*
 * Prepares the signs that appear over a particle and returns them as a VirusPopUpModule. PopUps
 * makes one world canvas with a base node for each sort of sign and pairs each base with a
 * template that builds the sign on demand. Awards and verdicts rise, fade and expire, while the
 * sign for the greatest radius has no set end.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Particles.Looks;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>The signs over a particle: what a step paid, that it is fully grown, and how it fared with a safe zone.</summary>
internal static class ParticlePopUps
{
    /// <summary>
    /// Sets both the length of the rising clip and the delay before the sign is destroyed, so the
    /// sign goes just as it has faded out.
    /// </summary>
    private const float AwardTime = 0.9f;
    private const float SabotageTime = 1.4f;

    public static VirusPopUpModule PopUps(this Node node, Action onAward)
    {
        var canvas = node.Ordered(PlayLayers.PopUpOrder).WorldCanvas(PlayLayers.PixelsPerUnit);
        return new VirusPopUpModule
        {
            AwardPopUpTemplate = sign =>
            {
                // Runs each time an award sign is built, not when PopUps is called, so the sound
                // keeps step with the signs.
                onAward();
                return Award(sign);
            },
            BaseAwardPopUp = canvas.Child("Award").At(0, 70),
            MaxRadiusPopUpTemplate = MaxRadius,
            BaseMaxRadiusPopUp = canvas.Child("Max").At(0, -78),
            SabotagePopUpTemplate = Sabotage,
            BaseSabotagePopUp = canvas.Child("Verdict").Ordered(PlayLayers.PopUpOrder + 1).At(0, 190),
        };
    }

    private static AwardPopUp Award(Node node) => node.Add(new AwardPopUp
    {
        TxtAward = node.Sized(260, 70).Rising(AwardTime).Text("", TextStyles.Outlined.Coloured(Palette.Lab)),
        AwardFormat = "<sprite name=\"lab\">+{0}",
        DestroyDelay = AwardTime,
    });

    private static PopUp MaxRadius(Node node)
    {
        node.Sized(124, 52).Plate(Plates.DarkPill).Playing(Motions.PopIn(node));
        node.Child().Filling(4).Text(Texts.Get("Generic.Max"), TextStyles.Heading.Sized(TextStyles.Smallest));
        return node.Add(new PopUp { DestroyDelay = PopUp.Forever });
    }

    private static SabotagePopUp Sabotage(Node node)
    {
        // The sign itself rises, and both verdict rows move with it. Both are built for every
        // sign, and ConfirmObjects holds them on opposite sides.
        node.Rising(SabotageTime);
        return node.Add(new SabotagePopUp
        {
            DestroyDelay = SabotageTime,
            ConfirmObjects = new ObjectsActivator
            {
                NecessaryObjects = [Verdict("LevelPlay.Sabotaged", LevelArt.Sabotage, Palette.Slime)],
                UnnecessaryObjects = [Verdict("LevelPlay.Resisted", LevelArt.Quarantine, Palette.White)],
            },
        });

        // The key names the row's node as well as its text.
        Node Verdict(string key, Sprite icon, Color color)
        {
            var row = node.Child(key).Sized(380, 76).Plate(Plates.DarkPill).Row(8);
            row.Child().Sized(56).Picture(icon);
            row.Child().FittedText(Texts.Get(key), TextStyles.Outlined.Sized(40).Coloured(color));
            return row;
        }
    }

    /// <summary>
    /// The fade takes the last 0.3 seconds: a sign of 1.4 seconds stays opaque until 1.1. A time
    /// below 0.3 would put the start of the fade before zero.
    /// </summary>
    private static Node Rising(this Node node, float seconds) => node.Playing(new Clip("Rise", seconds)
        .Move(node, [default, new(0, 60)], Ease.OutCubic)
        .During(seconds - 0.3f, seconds).Fade(node, [1, 0]));
}

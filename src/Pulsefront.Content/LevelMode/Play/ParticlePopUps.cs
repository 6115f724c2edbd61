using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Particles.Looks;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>The signs over a particle: what a step paid, that it is fully grown, and how it fared with a safe zone.</summary>
internal static class ParticlePopUps
{
    private const float AwardTime = 0.9f;
    private const float SabotageTime = 2;

    public static VirusPopUpModule PopUps(this Node node, Action onAward) => new()
    {
        Base = node.Ordered(PlayLayers.PopUpOrder).WorldCanvas(PlayLayers.PixelsPerUnit),
        AwardPopUpTemplate = sign =>
        {
            onAward();
            return Award(sign);
        },
        MaxRadiusPopUpTemplate = MaxRadius,
        SabotagePopUpTemplate = Sabotage,
    };

    private static AwardPopUp Award(Node node) => node.Add(new AwardPopUp
    {
        TxtAward = node.Sized(260, 70).At(0, 70).Rising(AwardTime).Text("", TextStyles.Outlined.Coloured(Palette.Lab)),
        AwardFormat = "<sprite name=\"lab\">+{0}",
        DestroyDelay = AwardTime,
    });

    private static PopUp MaxRadius(Node node)
    {
        node.Sized(124, 52).At(0, -78).Plate(Plates.DarkPill).Playing(Motions.PopIn(node));
        node.Child().Filling(4).Text(Texts.Get("Generic.Max"), TextStyles.Heading.Sized(TextStyles.Smallest));
        return node.Add(new PopUp { DestroyDelay = PopUp.Forever });
    }

    private static SabotagePopUp Sabotage(Node node)
    {
        node.At(0, 130).Rising(SabotageTime);
        return node.Add(new SabotagePopUp
        {
            DestroyDelay = SabotageTime,
            ConfirmObjects = new ObjectsActivator
            {
                NecessaryObjects = [Verdict("LevelPlay.Sabotaged", LevelArt.Sabotage, Palette.Slime)],
                UnnecessaryObjects = [Verdict("LevelPlay.Resisted", LevelArt.Quarantine, Palette.White)],
            },
        });

        Node Verdict(string key, Sprite icon, Color color)
        {
            var row = node.Child(key).Sized(0, 70).Row(8);
            row.Child().Sized(64).Picture(icon);
            row.Child().FittedText(Texts.Get(key), TextStyles.Outlined.Coloured(color));
            return row;
        }
    }

    private static Node Rising(this Node node, float seconds) => node.Playing(new Clip("Rise", seconds)
        .Move(node, [default, new(0, 60)], Ease.OutCubic)
        .During(seconds - 0.3f, seconds).Fade(node, [1, 0]));
}

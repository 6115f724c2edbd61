using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.UpgradePanel;

namespace Pulsefront.Content.Particles.Connections;

/// <summary>The links between particles, the chain that the player drags, and the targets that it snaps to.</summary>
public static class LinkLook
{
    public const string DotTag = "Dot";
    public const int DotLayer = 8;

    private const float Width = 0.085f;
    private const float Height = 0.05f;

    /// <summary>Just under half the least distance between two dots.</summary>
    private const float TapRadius = 0.44f;

    /// <summary>Of a link between two fully infected states.</summary>
    public static Color Infected => Palette.Gold.Light;

    /// <summary>A bought link, which snaps taut as it appears.</summary>
    public static Line Line(Node node)
    {
        node.Position = node.Position with { Y = Height };
        var line = node.Add(new Line { Width = Width, Edge = (Palette.Shadow, 0.018f) });
        Tween.To(Width * 3, Width, 0.45f, width => line.Width = width).Eased(Ease.OutBack).TiedTo(line);
        return line;
    }

    /// <summary>Where a particle is clicked and dragged from. A press on anything untagged closes its panel.</summary>
    public static ShowParticleUpgradeScreenButton TapTarget(this Node node)
    {
        node.Tagged(DotTag, DotLayer).Add(new DiscCollider { Radius = TapRadius });
        return node.Add(new ShowParticleUpgradeScreenButton { VoidTags = [""] });
    }

    public static DotsConnector AddDotsConnector(this Node scene)
    {
        var node = scene.Child("Connector").Raised(Height * 2);
        var chain = node.Add(new Line { Width = Width * 1.5f, Color = Palette.Lab, Edge = (Palette.Ink, 0.03f) });
        var tip = node.Child("Tip").Inactive();
        tip.Child("Glow").Sized(1.3f).Picture(EffectArt.Glow, Palette.Lab);
        tip.Child("Ring").Sized(0.62f).Picture(EffectArt.Ring).Node.Breathing(1.25f, 0.6f);
        return node.Add(new DotsConnector
        {
            ChainLine = chain,
            ChainTip = tip,
            ConnectionPointsLayer = DotLayer,
            LockTags = [Control.BlockingTag],
            ConnectionAudio = node.Sound(Sounds.Connecting),
            PathAudio = node.Sound(Sounds.PathStep),
            PurchaseAudio = node.Sound(Sounds.Connect),
            HelpPriority = 1,
            HelpParameters = new HelpParameters(
                TutorialHintType.move_to, DescriptionKey: "Tutorial.ConnectionReminder", DelayBeforeShow: 12),
        });
    }
}

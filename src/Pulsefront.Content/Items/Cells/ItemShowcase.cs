using Pulsefront.Game.Items.Cells;

namespace Pulsefront.Content.Items.Cells;

/// <summary>A won item in all its glory. The column takes more: the lists of its bonuses and perks, and a button.</summary>
public sealed record ItemShowcase(Node Column, ItemSlot Slot, Label MaxLevelsText)
{
    /// <summary>Its rows of bonuses go here, under the top level.</summary>
    public Node Rows => MaxLevelsText.Node.Parent!.Parent!;

    /// <summary>Builds it on a node that is activated to show it.</summary>
    public static ItemShowcase On(Node node)
    {
        var column = node.Sized(Spacing.WindowInside, 0).Column(Spacing.WideGap);
        var podium = column.Child("Podium").Sized(560);
        podium.Child("Rays").Sized(1150).Sunburst(Palette.Gold.Light.WithAlpha(0.5f));
        podium.Child("Sparks").Add(Sparks(reach: 620));

        var cell = podium.Child("Item").Sized(440);
        cell.Playing(new Clip("Land", 0.45f).Scale(cell, [0.2f, 1], Ease.OutBack));
        var name = column.Child("Name").FillingWidth(130).Text("", TextStyles.Banner.Sized(96));
        return new ItemShowcase(column, cell.TierSlot(name), column.AddRows().AddValueRow("CharItem.MaxLevel"));
    }

    /// <summary>A burst of stars, which goes off whenever its node is activated unless it is told to wait.</summary>
    public static ParticleEffect Sparks(float reach, bool autoPlay = true) => new()
    {
        Sprite = EffectArt.Spark,
        Size = 40 + reach * 0.1f,
        Count = 20,
        Distance = reach,
        Lifetime = 0.9f,
        Spin = 180,
        Colors = new Gradient(Palette.Gold.Light, Palette.White, Palette.Lab),
        AutoPlay = autoPlay,
    };
}

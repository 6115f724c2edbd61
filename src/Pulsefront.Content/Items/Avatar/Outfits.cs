/*
 * Turns an item id and a tier into a template that can build that piece of gear on the figure. Of
 * picks the body part and its sprites, and Look picks the tier's sprite and wraps Build in a
 * delegate, so nodes are made only when the template is used. Build then adds the picture, the
 * arrival clip and the glints.
 */
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Content.Items.Avatar;

/// <summary>How each piece of gear looks on the figure, and how it arrives there.</summary>
public static class Outfits
{
    public static EquipmentTemplate? Of(int itemId, int tier) => itemId switch
    {
        ItemIds.Hat => Look(CharacterPart.hat, [FigureArt.Hat1, FigureArt.Hat2, FigureArt.Hat3], tier),
        ItemIds.Coat => Look(CharacterPart.coat, [FigureArt.Coat1, FigureArt.Coat2, FigureArt.Coat3], tier),
        ItemIds.Weapon => Look(CharacterPart.weapon, [FigureArt.Weapon1, FigureArt.Weapon2, FigureArt.Weapon3], tier),
        _ => null,
    };

    /// <summary>
    /// Tiers count from zero. One outside the array, negative included, gives null just as an
    /// unknown item does. The tier is also the number of glints: none at 0, two at 2.
    /// </summary>
    private static EquipmentTemplate? Look(CharacterPart part, Sprite[] tiers, int tier) =>
        tiers.ElementAtOrDefault(tier) is { } sprite ? new(part, node => Build(node, part, sprite, glints: tier)) : null;

    private static CharacterEquipmentVisual Build(Node node, CharacterPart part, Sprite sprite, int glints)
    {
        // The node must already hang under its holder, whose pivot it copies; a weapon therefore
        // swings about the shoulder. Filling comes before Arrival and Glint, which read the node's
        // size.
        node.Pivoted(node.Parent!.Pivot).Filling().Picture(sprite);
        return node.Add(new CharacterEquipmentVisual
        {
            Part = part,
            Anim = new FigureAnimator(node.Add(new ClipPlayer(Arrival(node, part)))),
            GenderColoringSprites = [.. Enumerable.Range(0, glints).Select(index => Glint(node, part, index))],
            MaleColor = Palette.Lab,
            FemaleColor = Palette.Gold.Light,
        });
    }

    private static Clip Arrival(Node node, CharacterPart part)
    {
        var clip = new Clip(FigureKit.EquipClip(part), 0.45f);
        // Each track ends on the neutral value, so the gear comes to rest exactly on its layer.
        return part switch
        {
            CharacterPart.hat => clip.Move(node, [new(0, node.Size.Y * 0.2f), default], Ease.OutBounce),
            CharacterPart.coat => clip.Scale(node, [1.3f, 1], Ease.OutBack),
            _ => clip.Turn(node, [-50, 0], Ease.OutBack),
        };
    }

    /// <summary>Higher tiers twinkle more.</summary>
    private static Image Glint(Node node, CharacterPart part, int index)
    {
        var spot = part switch
        {
            CharacterPart.hat => new Vector2(0.3f + 0.4f * index, 0.82f + 0.07f * index),
            CharacterPart.coat => new Vector2(0.34f + 0.3f * index, 0.2f - 0.07f * index),
            _ => new Vector2(0.92f - 0.12f * index, 0.5f + 0.16f * index),
        };
        var glint = node.Child("Glint").Sized(node.Size.X * 0.1f).Anchored(spot);
        // A second glint on the same piece takes 0.4 seconds longer per twinkle, so the two drift
        // out of step.
        return glint.Playing(new Clip("Twinkle", 1.3f + 0.4f * (index + (int)part)).Scale(glint, [0.2f, 1, 0.2f]).Looping())
            .Picture(EffectArt.Spark);
    }
}

using Pulsefront.Game.Economy.Vault;

namespace Pulsefront.Content.Economy.Vault;

/// <summary>The pictures of the vault's upgrades.</summary>
public static class VaultPreviews
{
    /// <summary>Fills its holder, and bursts out when the upgrade is unlocked.</summary>
    public static Template<VaultUpgradePreview> Small(Sprite picture) => node =>
    {
        node.Filling().Picture(picture);
        var unlock = new Clip("Unlock", 0.7f).Turn(node, [-40, 14, -6, 0]).Scale(node, [0, 1.45f, 0.92f, 1]);
        return node.Add(new VaultUpgradePreview { UnlockAnimation = node.Add(new ClipPlayer(unlock)) });
    };

    /// <summary>Floats before a sunburst, with a smaller picture at its foot if one is given.</summary>
    public static Template<VaultUpgradePreview> Large(Sprite picture, Sprite? beside = null) => node =>
    {
        node.Child("Rays").Sized(560).Sunburst(Palette.Lab.WithAlpha(0.45f));
        var image = node.Child("Picture").Sized(320).Picture(picture).Node.Bobbing();
        if (beside is not null)
        {
            image.Child("Beside").Sized(140).Pinned(Align.BottomRight, -30).Picture(beside);
        }

        return node.Add(new VaultUpgradePreview());
    };
}

/*
 * Builds one window that serves all the vault's upgrades, so its labels start empty and are filled
 * for the upgrade at hand. The texts and the price button are joined by AddOffer, the same method
 * that the cards of the vault's list use. AddVaultWindow creates this window and hands it to the
 * list's panel.
 */
using Pulsefront.Game.Economy.Vault;

namespace Pulsefront.Content.Economy.Vault;

/// <summary>The window that explains one of the vault's upgrades.</summary>
public static class VaultUpgradeInfoWindowLayout
{
    public static VaultUpgradeInfoWindow AddVaultInfoWindow(this Node canvas)
    {
        var window = canvas.Child("Vault info").Window("");
        var stage = window.Body.Child("Preview").Sized(Spacing.WindowInside, 480);
        // As large as the picture in VaultPreviews.Large, whose rays of 560 spread beyond it.
        var holder = stage.Child("Holder").Sized(320);
        var level = window.Body.Child("Level").FillingWidth(64).Text("", TextStyles.Heading);
        var description = window.Body.Child("Description").Sized(Spacing.WindowInside - 80, 136).Paragraph("", TextStyles.Body);

        var card = window.Body.Child("Values").Sized(Spacing.WindowInside, 0).Card().Column(4, padding: Spacing.WideGap);
        var parameter = card.Child().FillingWidth(56).Text("", TextStyles.CardNote.Sized(44));
        var values = card.Child().FillingWidth(84).Text("", TextStyles.CardHeading.Sized(68));
        var price = window.Body.Child("Buy").Sized(480, Spacing.ButtonHeight).PriceButton();

        var panel = window.RunBy(new VaultUpgradeInfoWindow
        {
            Offer = card.AddOffer(window.Title, parameter, values, price),
            TxtDescription = description,
            TxtLevel = level,
            FormatLevelKey = "Generel.Level",
            PreviewHolder = holder,
        });
        // The cheer belongs to the holder, which stays while the previews inside it change.
        var cheer = holder.AddCheer(Sounds.Purchase);
        panel.OnLabUpgrade += (_, _, _) => cheer();
        window.AddCloseButton().Clicked += panel.Hide;
        return panel;
    }
}

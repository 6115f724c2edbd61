/*
 * Builds the vault's window: a list of upgrade cards, and a foot that holds either the unlock
 * button or a note that nothing is left to unlock. The panel receives Card as a template and makes
 * the list's cards from it. AddOffer joins the labels and the price button that sell a level, both
 * for a card here and for the info window.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Content.Economy.Vault;

/// <summary>The laboratory's window: a list of cards over the button that unlocks the next one.</summary>
public static class VaultUpgradeWindowLayout
{
    private const float Height = 1640;
    /// <summary>
    /// The strip kept free under the list, so that its last card does not end up behind the unlock
    /// button.
    /// </summary>
    private const float FootHeight = Spacing.ButtonHeight + Spacing.WideGap;

    public static VaultUpgradeWindow AddVaultWindow(this Node canvas, VaultCatalog vault)
    {
        var window = canvas.Child("Vault").Window(Texts.Get("Laboratory.Title"));
        var inside = window.Body.Child("Inside").Sized(Spacing.WindowInside, Height);
        var list = inside.Child("List").Filling(new Insets(Bottom: FootHeight));
        var unlock = UnlockButton(inside.Child("Unlock").Sized(600, Spacing.ButtonHeight).Pinned(Align.Bottom));
        // Shares the bottom edge with the unlock button. ObjectsOnAllUnlock swaps the two, so the
        // note starts hidden.
        var allUnlocked = inside.Child("All unlocked").Pinned(Align.Bottom).FillingWidth(50).Inactive();
        allUnlocked.Text(Texts.Get("Laboratory.AllUnlocked"), TextStyles.Note);

        // The cards follow vault.All, which is the order of unlocking. The area named "Whole list"
        // leaves room for the note instead of the button: its 50 is the note's height above, so
        // change both together.
        var panel = window.RunBy(new VaultUpgradeWindow
        {
            VaultUpgrades = vault.All,
            UpgradeButtonTemplate = Card,
            InfoWindow = canvas.AddVaultInfoWindow(),
            ButtonsContainer = list.List().Content,
            UnlockVaultUpgradeButton = unlock,
            ObjectsOnAllUnlock = new() { NecessaryObjects = [allUnlocked], UnnecessaryObjects = [unlock.Node] },
            ContentArea = list,
            DescriptionArea = inside.Child("Whole list").Filling(new Insets(Bottom: 50 + Spacing.Gap)),
            MuteAudio = true,
        });
        window.AddCloseButton().Clicked += panel.Hide;
        return panel;
    }

    /// <summary>Joins the three texts and the price button that show and sell the next level.</summary>
    internal static VaultUpgradeOffer AddOffer(
        this Node node, Label title, Label parameter, Label values, PriceButtonParts price) =>
        node.Add(new VaultUpgradeOffer
        {
            TxtTitle = title,
            TxtParameterName = parameter,
            TxtParameters = values,
            ParametersFormat = "{0} " + Markup.Coloured("› {1}", Palette.Gain),
            VaultUpgradeButton = price.Node.Add(
                new BuyVaultUpgradeButton { Button = price.Button, TxtPrice = price.Label, ButtonAnimation = price.Animation }),
        });

    /// <summary>
    /// Makes one card with two faces on the same node, a dark well with a lock and the open card.
    /// UnlockObjects shows one and hides the other.
    /// </summary>
    private static VaultUpgradeButton Card(Node node)
    {
        var locked = node.FillingWidth(UpgradeCards.Height).Child("Locked").Filling().Plate(Plates.Well);
        locked.Child().Sized(92).Picture(Icons.Lock, Palette.Grey.Light);

        var open = node.Child("Open").Filling();
        // Added to the open face, so the whole card can be clicked, yet a locked card cannot, as
        // this button is hidden with its face.
        var details = open.Add(new Button());
        var card = open.UpgradeCard(priceWidth: 260);
        var holder = card.Tile.Child("Picture").Sized(132).At(0, 14);
        var level = card.Tile.Child("Level").Pinned(Align.Bottom, 0, 2).FillingWidth(44).Text("", TextStyles.Outlined.Sized(36));
        var mark = card.Tile.Child("Affordable").Sized(56).Anchored(Align.TopLeft, 10, -10).Picture(Icons.Up).Node.Bobbing(6, 1);
        // UpgradeCard leaves the last line as a bare node, so it gets its label here. AddOffer's
        // format writes two values into it, such as "x1.1 › x1.2", with the second one coloured.
        var offer = open.AddOffer(card.Title, card.Note, card.LastLine.Text("", TextStyles.CardValue, Align.Left), card.Price);
        var cheer = card.Tile.AddCheer(Sounds.Purchase);
        offer.OnLabUpgrade += (_, _, _) => cheer();

        var button = node.Add(new VaultUpgradeButton
        {
            Button = details,
            UnlockObjects = new() { NecessaryObjects = [open], UnnecessaryObjects = [locked] },
            CanUpgradeIcon = mark,
            Holder = holder,
            TxtLevel = level,
            FormatLevelKey = "Laboratory.Level",
            Offer = offer,
        });
        // The offer and the card's button each have an OnLabUpgrade event. The offer's plays the
        // purchase sound and the button's plays the reward, so keep the two handlers apart.
        var fanfare = card.Tile.AddCheer(Sounds.Reward);
        button.OnLabUpgrade += (_, _, _) => fanfare();
        return button;
    }

    /// <summary>
    /// Gives a price button two faces, Free and Paid, of which FreeVisual shows one at a time.
    /// </summary>
    private static UnlockVaultUpgradeButton UnlockButton(Node node)
    {
        var price = node.PriceButton();
        // Borrows the price's style, so that the words look the same on either face.
        var free = price.Top.Child("Free").Filling(Insets.Symmetric(Spacing.Gap)).Text("", price.Label.Style);
        var paid = price.Top.Child("Paid").Filling();
        // Moves the price under Paid, so that it disappears with that face. Left where PriceButton
        // put it, it would still show behind the free words.
        price.Label.Node.SetParent(paid);
        // FormatPrice is finished text, with the word for unlocking already translated and a place
        // left for the price by LabFormat. FreeText, in contrast, is a key.
        return node.Add(new UnlockVaultUpgradeButton
        {
            Button = price.Button,
            TxtPrice = price.Label,
            FormatPrice = $"{Texts.Get("Laboratory.Unlock")}  {ButtonKit.LabFormat}",
            ButtonAnimation = price.Animation,
            FreeText = "Laboratory.UnlockFree",
            TxtFree = free,
            FreeVisual = new ObjectsActivator { NecessaryObjects = [free.Node.Breathing()], UnnecessaryObjects = [paid] },
            Interaction = { Focus = TutorialFocus.Around(price.Top) },
        });
    }
}

/*
 * Builds the window for a single item, with its cell, level, bonuses, perks and the buttons to
 * refund, equip and upgrade. The refund and tier windows are created on the same canvas while the
 * screen is being set up. Equip and Upgrade build the two lower buttons, and Celebrate ties the
 * effects to the finished screen's events. Texts that depend on the item start blank and are
 * passed to the components that fill them.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Upgrading;

namespace Pulsefront.Content.Items.Upgrading;

/// <summary>The window of one item, with the two that open over it.</summary>
internal static class ItemUpgradeScreenLayout
{
    public static ItemUpgradeScreen AddItemUpgradeScreen(this Node canvas)
    {
        // The title is blank because its label is handed to the cell's tier slot below.
        var window = canvas.Child("Item").Window("");
        var head = window.Body.AddShelf();
        var cell = head.Child("Cell").Sized(300);
        var beside = head.Child().Sized(600, 0).Column(Spacing.WideGap);
        var level = beside.Child("Level").FillingWidth(90).Text("", TextStyles.Heading.Sized(72));
        var refund = beside.Child("Refund").Sized(340, 112)
            .TextButton(Texts.Get("CharItem.Refund"), Palette.Indigo, silent: true);

        var lists = window.Body.AddRows();
        var (bonuses, perks) = (lists.AddRows(), lists.AddSection("CharItem.RarityTierPerks"));
        var buttons = window.Body.Child("Buttons").Sized(Spacing.WindowInside, Spacing.ButtonHeight).Row();

        // The initialiser adds the refund and tier windows to the canvas after this one, so they
        // come later among its children and can open over it.
        var screen = window.RunBy(new ItemUpgradeScreen
        {
            Slot = cell.TierSlot(window.Title),
            FullLevelText = level,
            RefundButton = refund.Button,
            RefundButtonVisual = refund.Node,
            BonusesLayout = bonuses.Add(new BonusesLayoutGroup { BonusesContainer = bonuses, SlotTemplate = ItemRows.Bonus }),
            AdditionalPerksLayout = perks.Add(new AllTiersPerksLayout
            {
                PerksContainer = perks,
                SlotTemplate = ItemRows.LockablePerk,
            }),
            EquipButton = Equip(buttons.Child("Equip").Sized(420, Spacing.ButtonHeight)),
            UpgradeButton = Upgrade(buttons.Child("Upgrade").Sized(582, Spacing.ButtonHeight)),
            ItemRefundScreen = canvas.AddRefundScreen(),
            TierInfo = canvas.AddTierInfoScreen(),
        });

        // Unlike the refund and tier windows, which subscribe Hide directly, this one closes
        // through a component that has the screen as its target.
        var close = window.AddCloseButton();
        close.Node.Add(new UpgradeItemScreenCloseButton
        {
            ClickButton = close,
            TargetScreen = screen,
            ActionOnClick = ScreenAction.hide,
        });
        Celebrate(screen, cell);
        return screen;
    }

    private static EquipButton Equip(Node node)
    {
        // No label is given here, since each of the two looks writes its own text.
        var parts = node.TextButton("", Palette.Blue, silent: true);
        var looks = node.Add(new ClipPlayer(
            Look("ButtonDefault", Palette.Blue, "CharItem.Equip"),
            Look("ButtonLock", Palette.Grey, "CharItem.Equiped")));
        return node.Add(new EquipButton
        {
            EquipBtn = parts.Button,
            Animation = node.Add(new ButtonAnimation { SelfAnimation = looks }),
            Interaction = { Focus = node.Focus() },
        });

        // A clip of zero length serves as a switch of state: playing it sets the plate, lettering
        // and label in one go, with no transition.
        Clip Look(string name, Tone tone, string key) => new Clip(name, 0).Set(() =>
        {
            (parts.Plate.Sprite, parts.Label.Style) = (tone.Button, tone.Lettering(parts.Label.Style.Size));
            // The text is fetched each time the look is applied, not once when the button is
            // built.
            parts.Label.Text = Texts.Get(key);
        });
    }

    private static ItemUpgradeButton Upgrade(Node place)
    {
        // This is what is left when the button goes, so that the one beside it stays put under a clicking player.
        place.Plate(Plates.Well).Child().Filling()
            .Text(Texts.Get("Generic.Max"), TextStyles.Heading.Coloured(Palette.Gold.Light));
        // The button is a child that fills the place and is added after the word for the maximum,
        // so it covers that word while visible. Hiding it uncovers the word without changing the
        // row's layout.
        var node = place.Child("Button").Filling();
        var parts = node.PriceButton();
        return node.Add(new ItemUpgradeButton
        {
            Visual = node,
            ClickButton = parts.Button,
            Animation = parts.Animation,
            PriceText = parts.Label,
            PriceTextFormat = Texts.Get("CharItem.UpgradeForLab"),
        });
    }

    private static void Celebrate(ItemUpgradeScreen screen, Node cell)
    {
        var sparks = cell.Child("Sparks").Add(ItemShowcase.Sparks(reach: 280, autoPlay: false));
        // The cell swells and returns: at 1.12 its side of 300 becomes 336, and the last key
        // brings it back to 1.
        var punch = cell.Add(new ClipPlayer(new Clip("Punch", 0.25f).Scale(cell, [1, 1.12f, 1])));
        var (upgraded, equipped) = (screen.Node.Sound(Sounds.Star), screen.Node.Sound(Sounds.Equip));
        // A window closed in the middle of a punch could leave the cell enlarged. Skipping to the
        // last key makes it open at normal size.
        screen.OnShow += () => punch.SkipToEnd();
        screen.OnUpgrade += () =>
        {
            sparks.Play();
            punch.Play();
            upgraded.Play();
        };
        // The event's argument is ignored, so the punch and sound are the same whatever it
        // carries.
        screen.OnTryEquip += _ =>
        {
            punch.Play();
            equipped.Play();
        };
    }
}

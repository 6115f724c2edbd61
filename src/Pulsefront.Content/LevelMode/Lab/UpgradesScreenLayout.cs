/*
 * Builds the lab window: a row of tabs, a motto line, one scrolling page for each tree and a card
 * that explains a stat. AddUpgradesScreen makes the shared parts first, then a page for each tree,
 * and returns the screen with its two closing buttons, which the tutorial needs. The pages share
 * the motto line and the explanation card, and each one recolours its own tab through its show and
 * hide events.
 */
using Pulsefront.Content.LevelMode.Home;
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Content.LevelMode.Lab;

/// <summary>The window of the trees, with a tab for each and the card that explains a stat.</summary>
internal static class UpgradesScreenLayout
{
    private const float ListHeight = 1560;

    public static (UpgradesScreen Screen, CloseUpgradeButton Close, InfoCloseButton InfoClose) AddUpgradesScreen(
        this Node windows, IReadOnlyList<ParticleUpgrade> trees, HomeKit home)
    {
        var window = windows.Child("LabWindow").Window(Texts.Get("LevelLab.Title"));
        var tabs = window.Body.Child("Tabs").Sized(Spacing.WindowInside, 200).Row();
        var motto = window.Body.Child("Motto").Sized(Spacing.WindowInside, 48);
        var lists = window.Body.Child("Pages").Sized(Spacing.WindowInside, ListHeight);
        var close = window.AddCloseButton();
        // The card comes before the pages because each page takes its info window. It hangs on the
        // window's frame, outside the body that holds the tabs and lists.
        var infoClose = InfoCard(window.Frame.Child("Explanation"));
        var info = infoClose.UpgradeInfoWindow;
        // Hiding the screen also hides the explanation, so the card does not stay behind when the
        // lab closes.
        var screen = window.RunBy(new UpgradesScreen
        {
            Pages = [.. trees.Select(tree => Page(lists.Child(tree.UpgradeNameForSave), tabs, motto, tree, info))],
            AbleToBuyArrow = home.LabBadge,
            OnHideEvent = info.Hide,
        });
        var closeButton = new CloseUpgradeButton { Button = close, UpgradesScreen = screen };
        return (screen, close.Node.AddWithHand(closeButton), infoClose);
    }

    private static UpgradesScreenPage Page(Node node, Node tabs, Node motto, ParticleUpgrade tree, UpgradeInfoWindow info)
    {
        var tab = tabs.Child("Tab").Sized(326, 200).TabButton(Trees.Mascot(tree), tree.UpgradeName);
        // Every page starts inactive and fills its own child of the same area, so the pages
        // overlap and the screen has to show one at a time.
        return node.Filling().Inactive().Add(new UpgradesScreenPage
        {
            TargetParticleUpgrade = tree,
            ScrollRect = node.List(gap: 0),
            ButtonSize = EntryCard.SizeOf,
            UpgradeButtonTemplate = EntryCard.Build,
            RangeFromContentBoundsToDestroy = 260,
            UpgradeInfoWindow = info,
            LabPageButton = tab.Node.Add(new LabPageButton { Button = tab.Button }),
            AbleToBuyArrow = tab.Node.AddBadge().Node.Parent!,
            OnShowEvent = () =>
            {
                // Blue marks the open tab and the hide event turns it back to indigo. The motto's
                // label is created by the first page shown; later pages find it and replace its
                // text.
                tab.Plate.Sprite = Palette.Blue.Button;
                (motto.Get<Label>() ?? motto.Text("", TextStyles.Note)).Text = tree.UpgradeDescription;
            },
            OnHideEvent = () => tab.Plate.Sprite = Palette.Indigo.Button,
        });
    }

    private static InfoCloseButton InfoCard(Node node)
    {
        node.Ordered(DrawOrders.Cards).Sized(860, 0).Inactive().Plate(Plates.Toast).Blocking().Column(padding: Spacing.Margin);
        node.Playing(Motions.PopIn(node)).Add(new InfoWindow { DeactivateDelay = 4 });
        // Makes one picture for each value of SubUpgradeType, so a new stat gets its picture here
        // without a change.
        var info = node.Add(new UpgradeInfoWindow
        {
            ImageParent = node.Child("Picture").Sized(260),
            TmpName = node.Child("Name").Sized(760, 90).Text("", TextStyles.Heading.Sized(72)),
            TmpDescription = node.Child("Description").Sized(760, 70).Text("", TextStyles.Body),
            UpgradeInfoImagesTemplates = [.. Enum.GetValues<SubUpgradeType>().Select(StatLines.InfoImage)],
        });
        var close = node.Child("GotIt").Sized(400, 132).TextButton(Texts.Get("LevelLab.GotIt"), Palette.Blue);
        close.Button.Escape = EscapeRole.Close;
        // The returned button carries the info window as a property, which is where the caller
        // picks it up.
        return close.Node.AddWithHand(new InfoCloseButton { Button = close.Button, UpgradeInfoWindow = info });
    }
}

/*
 * Builds the window in which a refund is confirmed, with the item's two states side by side and
 * the lab points to be returned below. RefundScreen fills in the name, cells and amount and raises
 * OnRefund, to which the sound is tied.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Upgrading;

namespace Pulsefront.Content.Items.Upgrading;

/// <summary>Shows an item before and after a refund, and what comes back.</summary>
internal static class RefundScreenLayout
{
    public static RefundScreen AddRefundScreen(this Node canvas)
    {
        var window = canvas.Child("Refund").Window(Texts.Get("CharItem.ResetLevel"));
        var name = window.Body.Child("Name").Sized(Spacing.WindowInside, 72).Text("", TextStyles.Heading);
        var (before, after) = window.Body.AddComparison();
        var points = window.Body.AddRows().AddValueRow("CharItem.GetBackLab");
        var confirm = window.Body.Child("Confirm").Sized(520, Spacing.ButtonHeight)
            .TextButton(Texts.Get("CharItem.Refund"), Palette.Green, silent: true);

        // These slots get a view but no click button, unlike those in the inventory list, so they
        // serve for display.
        var screen = window.RunBy(new RefundScreen
        {
            RefundItemNameText = name,
            RefundLabPointsText = points,
            RefundLabPointsTextFormat = ButtonKit.LabFormat,
            CurrentItemSlot = before.Add(new ItemSlot { View = before.Cell().WithLevel() }),
            RefundItemSlot = after.Add(new ItemSlot { View = after.Cell().WithLevel() }),
            RefundButton = confirm.Button,
        });
        var sound = window.Node.Sound(Sounds.CoinSpawn);
        // The sound follows the refund event and not the click on the button.
        screen.OnRefund += () => sound.Play();
        window.AddCloseButton().Clicked += screen.Hide;
        return screen;
    }
}

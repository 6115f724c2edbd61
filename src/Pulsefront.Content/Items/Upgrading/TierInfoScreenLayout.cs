/*
 * Builds a window that compares two tiers of an item: two cells on a shelf, then rows for maximum
 * level, bonuses and new perks, and a note on how to unlock. TierInfoScreen receives these parts
 * and fills them in.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Upgrading;

namespace Pulsefront.Content.Items.Upgrading;

/// <summary>Sets an item's tier beside a higher one.</summary>
internal static class TierInfoScreenLayout
{
    public static TierInfoScreen AddTierInfoScreen(this Node canvas)
    {
        // The title is blank at first because it doubles as the item's name. The two tier slots
        // below therefore get no name label.
        var window = canvas.Child("Tiers").Window("", tone: Palette.Violet);
        var (before, after) = window.Body.AddComparison();

        // The sections share one set of rows and appear in the order in which they are added.
        var values = window.Body.AddRows();
        var maxLevels = values.AddValueRow("CharItem.MaxLevel");
        var bonuses = values.AddSection("CharItem.MaxUpgrade");
        var perks = values.AddSection("CharItem.NewPerks");
        window.Body.Child().Sized(Spacing.WindowInside, 0).Paragraph(Texts.Get("CharItem.HowToUnlock"), TextStyles.Note);

        var screen = window.RunBy(new TierInfoScreen
        {
            ItemNameText = window.Title,
            PrevTierSlot = before.TierSlot(),
            NextTierSlot = after.TierSlot(),
            MaxLevelsText = maxLevels,
            MaxLevelsTextFormat = ItemRows.Change,
            BonusesLayout = bonuses.Add(new TierInfoItemBonusesLayout
            {
                BonusesContainer = bonuses,
                SlotTemplate = ItemRows.Bonus,
            }),
            PerksLayout = perks.TierPerks(),
        });
        window.AddCloseButton().Clicked += screen.Hide;
        return screen;
    }
}

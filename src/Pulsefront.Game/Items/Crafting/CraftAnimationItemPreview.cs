using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Crafting;

/// <summary>A preview that also compares the item's top level with that of the tier below, where there is one.</summary>
public class CraftAnimationItemPreview : CraftItemPreview
{
    public required Label MaxLevelsText { get; init; }
    public string MaxLevelsTextFormat { get; init; } = "{0} > {1}";

    public override void Show(UnconsumableItemBase craftedItem)
    {
        MaxLevelsText.Text = ItemsStore.Instance.GetPrototype(craftedItem, craftedItem.Tier - 1) is { } below
            ? string.Format(MaxLevelsTextFormat, below.MaxLevel + 1, craftedItem.MaxLevel + 1)
            : $"{craftedItem.MaxLevel + 1}";
        base.Show(craftedItem);
    }
}

using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Items.Chests;

/// <summary>What is saved of a chest: its bag, and the opening that is not yet confirmed.</summary>
public class ItemChestData : SavingData
{
    public int CurrentItemIndex { get; set => Set(ref field, value); }

    /// <inheritdoc cref="ItemsOrder"/>
    public string CurrentItemsOrder { get; set => Set(ref field, value); } = "";

    public int IsStartedOpeningChest { get; set => Set(ref field, value); }

    /// <summary>The dealt item's ID and tier, joined by "_"; empty for none.</summary>
    public string EarnedUnconsumableId { get; set => Set(ref field, value); } = "";
}

/// <summary>Adds the second bag.</summary>
public sealed class DoubListItemChestData : ItemChestData
{
    public string SecondaryItemsOrder { get; set => Set(ref field, value); } = "";

    /// <summary>Opens since the last item of the second list.</summary>
    public int OpenTriesCount { get; set => Set(ref field, value); }
}

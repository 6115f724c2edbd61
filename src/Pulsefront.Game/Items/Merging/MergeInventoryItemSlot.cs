using Pulsefront.Game.Items.Cells;

namespace Pulsefront.Game.Items.Merging;

/// <summary>A cell of the merge screen's list, marked while its item lies on the table.</summary>
public sealed class MergeInventoryItemSlot : ItemSlot
{
    public required Node SelectedIcon { get; init; }

    public void SetSelected(bool isSelected) => SelectedIcon.SetActive(isSelected);
}

using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Merging;

/// <summary>A cell of the merging table, veiled while it only shows what it waits for.</summary>
public sealed class MergeTableItemSlot : ItemSlot
{
    public required Node PreviewVisual { get; init; }

    public override void SetItem(ItemBase? item, bool setAsPreview = false)
    {
        base.SetItem(item, setAsPreview);
        PreviewVisual.SetActive(setAsPreview);
    }
}

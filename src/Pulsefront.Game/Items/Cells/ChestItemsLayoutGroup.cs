using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Cells;

/// <summary>A list that shows a chest's rewards one after another.</summary>
public sealed class ChestItemsLayoutGroup : ItemsLayoutGroup
{
    private Sequence? _addItemsSequence;

    /// <summary>Seconds between two rewards.</summary>
    public float ItemsAddDelay { get; set; } = 1;

    public override void AddItems(IReadOnlyList<ItemBase>? items)
    {
        if (items.IsNullOrEmpty())
        {
            return;
        }
        _addItemsSequence = Tween.Sequence().TiedTo(this);
        foreach (var item in items)
        {
            _addItemsSequence.Call(() => AddItem(item)).Wait(ItemsAddDelay);
        }
    }

    /// <summary>Also drops the rewards that are still to come.</summary>
    public override void Clear()
    {
        _addItemsSequence.SafeKill();
        base.Clear();
    }
}

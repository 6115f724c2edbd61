namespace Pulsefront.Game.Items.Model;

/// <summary>A chest's reward that is used up as it is collected.</summary>
public abstract class ConsumableItemBase(int id, ItemVisualSettings visual) : ItemBase(id, visual)
{
    public abstract void Consume();
}

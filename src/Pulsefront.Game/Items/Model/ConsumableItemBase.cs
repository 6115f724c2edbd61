namespace Pulsefront.Game.Items.Model;

/// <summary>A chest's reward that is used up as it is collected.</summary>
public abstract class ConsumableItemBase : ItemBase
{
    public abstract void Consume();
}

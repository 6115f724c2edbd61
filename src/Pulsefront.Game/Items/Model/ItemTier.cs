namespace Pulsefront.Game.Items.Model;

/// <summary>How rare an item is; saved as its number.</summary>
public enum ItemTier
{
    common,
    normal,
    rare,
}

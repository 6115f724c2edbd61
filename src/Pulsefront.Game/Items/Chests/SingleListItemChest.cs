namespace Pulsefront.Game.Items.Chests;

/// <summary>A chest with one bag.</summary>
public sealed class SingleListItemChest(string saveKeyPrefix) : ItemsChestBase<ItemChestData>(saveKeyPrefix);

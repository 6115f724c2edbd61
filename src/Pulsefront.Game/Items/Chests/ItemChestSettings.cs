namespace Pulsefront.Game.Items.Chests;

/// <summary>A chest's name and look, and its price in lab points.</summary>
public readonly record struct ItemChestSettings(
    string Name, string Description, int Price, Sprite Icon, Template<AnimatedItemChest> AnimatedVisualTemplate);

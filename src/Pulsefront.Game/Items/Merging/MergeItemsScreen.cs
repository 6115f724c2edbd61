namespace Pulsefront.Game.Items.Merging;

/// <summary>Marks the page of the character screen on which items are merged.</summary>
public sealed class MergeItemsScreen : Component;

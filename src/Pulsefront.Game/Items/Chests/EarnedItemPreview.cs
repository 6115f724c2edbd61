using Pulsefront.Game.Items.Crafting;

namespace Pulsefront.Game.Items.Chests;

/// <summary>Presents the item that a chest has dealt.</summary>
public sealed class EarnedItemPreview : CraftAnimationItemPreview;

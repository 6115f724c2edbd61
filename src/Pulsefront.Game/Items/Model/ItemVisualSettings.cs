using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Items.Model;

/// <summary>How an item looks in a cell. The colour serves only items without a tier.</summary>
public readonly record struct ItemVisualSettings(Sprite InventoryIcon, LocalisedString DisplayName, Color DisplayColor = default);

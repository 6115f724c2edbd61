namespace Pulsefront.Game.Items.Avatar;

/// <summary>How an item looks when it is worn, and on which part.</summary>
public sealed record EquipmentTemplate(CharacterPart Part, Template<CharacterEquipmentVisual> Build);

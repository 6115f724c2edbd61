using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>Dresses a second figure as the avatar is saved, whenever it is shown. It needs no avatar in its scene.</summary>
public sealed class CharacterMirror : Component
{
    public required CharacterFigure Figure { get; init; }

    /// <summary>The worn look of an item, by its ID and tier.</summary>
    public required Func<int, int, EquipmentTemplate?> LookOf { get; init; }

    protected override void Enabled()
    {
        var items = SavedItem.ParseAll(Read<InventorySavingData>(ItemsInventory.Prefix).ItemsData);
        var looks = items.FindAll(static item => item.IsEquiped).ConvertAll(item => LookOf(item.ID, item.Tier));
        foreach (var part in Figure.Equipments)
        {
            part.ShowLook(looks.FindLast(look => look?.Part == part.Part));
        }
        Figure.Replay([.. Figure.Equipments.Where(static part => part.CurrentVisual is not null)]);
        Figure.SetGender(Read<PlayerCharacterSavingData>(PlayerCharacter.Prefix).IsMale == 1);
    }

    private T Read<T>(string prefix) where T : SavingData, new() => new RecordKeys<T>(World.Store, prefix).Read();
}

/*
 * Joins the saved gender and name to the figure, the name field and the worn items. Loading pushes
 * the saved values out to the name field and the gender visuals, while Init subscribes to the
 * button and the name field so that the player's changes flow back into Data. Equipping is offered
 * to the parts, and the figure is replayed only if one of them accepts.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>The player's avatar: a gender, a name, and at most one item on each part.</summary>
public sealed class PlayerCharacter : SavableBase<PlayerCharacterSavingData>
{
    public const string Prefix = "player_character";

    public event Action? OnSwitchGender;

    public override string SaveKeyPrefix => Prefix;

    public required CharacterFigure Figure { get; init; }
    public required ChangeGenderButton GenderButton { get; init; }
    public required CharacterNameInput NameInput { get; init; }
    public required Node MaleIcon { get; init; }
    public required Node FemaleIcon { get; init; }
    public required string SwitchGenderTriggerName { get; init; }

    /// <summary>Shown for a male, with those for a female hidden.</summary>
    public ObjectsActivator GenderVisuals { get; init; } = new();

    public IReadOnlyList<PlayerEquipment> Equipments => Figure.Equipments;
    public ItemsInventory? Inventory { get; private set; }

    public bool IsMale => Data.IsMale == 1;
    public string CharacterName => Data.CharacterName;

    public void Init(ItemsInventory inventory)
    {
        Inventory = inventory;
        // Parts that already wear an item are skipped, so items equipped before this call keep
        // their look.
        foreach (var part in Equipments.Where(static part => part.CurrentlyEquiped is null))
        {
            part.ShowBare();
        }
        GenderButton.OnClick += SwitchGender;
        NameInput.OnEndEdit += UpdatePlayerName;
    }

    public void TryEquip(UnconsumableItemBase item) => OfferToParts(part => part.TryEquip(item));

    public void TryUnequip(UnconsumableItemBase item) => OfferToParts(part => part.TryUnequip(item));

    public void UpdateAnimations()
    {
        // Rebinding every animator and triggering all worn parts together keeps a newly built
        // visual in step with the body.
        Figure.Replay([.. Equipments.Where(static part => part.CurrentlyEquiped is not null)]);
        // A visual just built has not been tinted yet, so the gender is applied again.
        Figure.SetGender(IsMale);
    }

    public void SwitchGender()
    {
        Data.IsMale = IsMale ? 0 : 1;
        UpdateGenderImage();
        OnSwitchGender?.Invoke();
    }

    public void UpdatePlayerName(string name) => Data.CharacterName = name;

    /// <summary>
    /// Shows the loaded state without raising OnSwitchGender, since nothing was switched.
    /// </summary>
    public override void OnDataLoadedHandler()
    {
        NameInput.SetName(CharacterName);
        UpdateGenderImage();
    }

    private void OfferToParts(Func<PlayerEquipment, bool> accepts)
    {
        // Any stops at the first part that accepts, so one call changes at most one part.
        if (Equipments.Any(accepts))
        {
            UpdateAnimations();
        }
    }

    private void UpdateGenderImage()
    {
        GenderVisuals.SetActive(IsMale);
        MaleIcon.SetActive(IsMale);
        FemaleIcon.SetActive(!IsMale);
        Figure.SetGender(IsMale);
        Figure.Play(SwitchGenderTriggerName);
    }
}

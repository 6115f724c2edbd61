using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Particles.Market;

/// <summary>Shows a skin's name, and saves what is typed once the skin is owned.</summary>
public sealed class SetSkinNameField : Component
{
    private VirusSkin? _virusSkin;

    public event Action? OnEndEdit;

    public required Label SkinNameText { get; init; }
    public required InputFieldWithSelection SkinNameInputField { get; init; }

    /// <summary>Lies over the field of a skin that is not owned, and swallows its clicks.</summary>
    public required Node LockObject { get; init; }

    public LocalisedString LockedParticleNameFieldTextKey { get; init; } = "ParticleMarket.LockedParticle";

    public string LockedParticleNameFieldText => LockedParticleNameFieldTextKey.ToString();

    public void SetSkin(VirusSkin virusSkin)
    {
        _virusSkin = virusSkin;
        LockObject.SetActive(!virusSkin.Bought);
        SetName(virusSkin.Bought ? virusSkin.Name : LockedParticleNameFieldText);
    }

    public void SetName(string newName)
    {
        SkinNameInputField.Text = newName;
        UpdateCharacterNameText(SkinNameInputField.Text);
    }

    /// <summary>What is typed next replaces the name.</summary>
    public void Focus()
    {
        SkinNameInputField.BeginEditing();
        SkinNameInputField.IsSelected = true;
    }

    public void UpdateCharacterNameText(string newName) => SkinNameText.Text = newName;

    public void EndEditHandler(string name)
    {
        if (_virusSkin is { Bought: true })
        {
            _virusSkin.SetName(name);
        }
        OnEndEdit?.Invoke();
    }

    protected override void Attached()
    {
        SkinNameInputField.ValueChanged += UpdateCharacterNameText;
        SkinNameInputField.EditingEnded += EndEditHandler;
    }
}

using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>The avatar's name, which can be edited whatever the tutorial allows.</summary>
public sealed class CharacterNameInput : SavableBase<CharacterInputFieldData>, IInteractible
{
    /// <summary>Lets the tutorial reach its end-of-edit step first, which would otherwise finish at once.</summary>
    private const float StartedEditingDelay = 0.1f;

    public event Action<string>? OnEndEdit;

    public override string SaveKeyPrefix => "character_input_field";

    public Interaction Interaction { get; } = Interaction.Always();

    public required Label CharacterNameText { get; init; }
    public required InputFieldWithSelection CharacterNameInputField { get; init; }

    public void SetName(string newName)
    {
        CharacterNameInputField.Text = newName;
        UpdateCharacterNameText(CharacterNameInputField.Text);
    }

    public void UpdateCharacterNameText(string newName) => CharacterNameText.Text = newName;

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        if (actionType == TutorialActionType.endEditCharacterName && !CharacterNameInputField.IsEditing)
        {
            ResumeEndOfEdit();
        }
        else if (actionType == TutorialActionType.startEditCharacterName)
        {
            // So that the next click begins an edit, and reports it.
            CharacterNameInputField.EndEditing();
        }
    }

    protected override void Attached()
    {
        CharacterNameInputField.ValueChanged += UpdateCharacterNameText;
        CharacterNameInputField.EditingEnded += EndEditHandler;
        CharacterNameInputField.OnStartEditing += StartEditHandler;
    }

    /// <summary>
    /// The game was left during the edit: a name confirmed before ends the step, and otherwise it is asked again. A blank one
    /// is no name here either, as at the end of an edit.
    /// </summary>
    private void ResumeEndOfEdit()
    {
        if (Data.StartedEditing == 1 && IsName(CharacterNameInputField.Text))
        {
            Interaction.Report(TutorialActionType.endEditCharacterName);
        }
        else
        {
            // What was typed and not confirmed is gone with the run that held it.
            CharacterNameInputField.BeginEditing();
        }
    }

    private void StartEditHandler()
    {
        Interaction.Report(TutorialActionType.startEditCharacterName);
        Tween.After(StartedEditingDelay, () => Data.StartedEditing = 1).TiedTo(this);
    }

    /// <summary>An edit that ends with no name, as by a click elsewhere, does not end the step that asks for one.</summary>
    private void EndEditHandler(string text)
    {
        OnEndEdit?.Invoke(text);
        if (IsName(text))
        {
            Interaction.Report(TutorialActionType.endEditCharacterName);
        }
        else if (Interaction.Allowed == TutorialActionType.endEditCharacterName)
        {
            CharacterNameInputField.BeginEditing();
        }
    }

    private static bool IsName(string text) => !string.IsNullOrWhiteSpace(text);
}

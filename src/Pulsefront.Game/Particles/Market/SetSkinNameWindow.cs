using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Particles.Market;

/// <summary>The tutorial's window that asks for the particle's name.</summary>
public sealed class SetSkinNameWindow : PanelBase, IInteractible
{
    public Interaction Interaction { get; } = Interaction.Always();

    public required SetSkinNameField SetSkinNameField { get; init; }
    public required Button ConfirmButton { get; init; }

    public override void Show()
    {
        base.Show();
        ConfirmButton.Node.SetActive(false);
        SetSkinNameField.SetSkin(VirusSkinsController.Instance.CurrentSkin);
        SetSkinNameField.Focus();
    }

    /// <summary>Without a name there is nothing to confirm, so the field asks on.</summary>
    public void OnEndEditHandler()
    {
        var hasName = !string.IsNullOrWhiteSpace(SetSkinNameField.SkinNameInputField.Text);
        ConfirmButton.Node.SetActive(hasName);
        if (!hasName && IsShown)
        {
            SetSkinNameField.SkinNameInputField.BeginEditing();
        }
    }

    /// <summary>
    /// The field may have been opened and cleared since the button came: the click ends that edit first, and a name that is
    /// no longer there confirms nothing.
    /// </summary>
    public void Confirm_ClickHandler()
    {
        SetSkinNameField.SkinNameInputField.EndEditing();
        if (string.IsNullOrWhiteSpace(SetSkinNameField.SkinNameInputField.Text))
        {
            return;
        }
        Hide();
        Interaction.Report(TutorialActionType.editVirusName);
    }

    public void AllowAction(TutorialActionType actionType)
    {
        if (actionType == TutorialActionType.editVirusName && !IsShown)
        {
            Show();
        }
    }

    protected override void Attached()
    {
        // A click beside the window would otherwise take its pale proposal for the name.
        SetSkinNameField.SkinNameInputField.EndsOnClickElsewhere = false;
        SetSkinNameField.OnEndEdit += OnEndEditHandler;
        ConfirmButton.Clicked += Confirm_ClickHandler;
    }
}

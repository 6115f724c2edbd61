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

    public void OnEndEditHandler() => ConfirmButton.Node.SetActive(true);

    public void Confirm_ClickHandler()
    {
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
        SetSkinNameField.OnEndEdit += OnEndEditHandler;
        ConfirmButton.Clicked += Confirm_ClickHandler;
    }
}

/*
 * Passes a click on to OnClick, and reports it to the tutorial, only while Interaction allows it.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>Switches the avatar between male and female.</summary>
public sealed class ChangeGenderButton : Component, IInteractible
{
    public event Action? OnClick;

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.changeGender);

    public required Button GenderButton { get; init; }

    protected override void Attached() => GenderButton.Clicked += ClickHandler;

    private void ClickHandler()
    {
        if (Interaction.CanAct)
        {
            // Listeners run first, so the avatar has already changed when the action is reported.
            OnClick?.Invoke();
            Interaction.Report(TutorialActionType.changeGender);
        }
    }
}

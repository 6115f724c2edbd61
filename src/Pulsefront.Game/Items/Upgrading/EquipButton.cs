using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Items.Upgrading;

/// <summary>Asks for the shown item to be worn. Its lock is only a look.</summary>
public sealed class EquipButton : Component, IInteractible
{
    /// <summary>Carries whether the click is the tutorial's step.</summary>
    public event Action<bool>? OnClick;

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required Button EquipBtn { get; init; }
    public required ButtonAnimation Animation { get; init; }

    public void SetLocked(bool isLocked) => Animation.SetLocked(isLocked);

    protected override void Attached() => EquipBtn.Clicked += ClickHandler;

    private void ClickHandler()
    {
        if (Interaction.CanAct)
        {
            OnClick?.Invoke(Interaction.Allowed == TutorialActionType.equipItem);
            Interaction.Report(TutorialActionType.equipItem);
        }
    }
}

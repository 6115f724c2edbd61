using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Foundation.Panels;

/// <summary>What a button does to its screen.</summary>
public enum ScreenAction
{
    show,
    hide,
}

/// <summary>Opens or closes a screen, unless the tutorial has locked it.</summary>
public class ShowHideScreenButton : Component, IInteractible
{
    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required Button ClickButton { get; init; }
    public required PanelBase TargetScreen { get; init; }
    public ScreenAction ActionOnClick { get; init; }

    public void ClickHandler()
    {
        if (!Interaction.CanAct)
        {
            return;
        }
        if (ActionOnClick == ScreenAction.hide)
        {
            TargetScreen.Hide();
        }
        else
        {
            TargetScreen.Show();
        }
    }

    protected override void Attached() => ClickButton.Clicked += ClickHandler;
}

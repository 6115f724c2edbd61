using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.WorldMap.Navigation;

/// <summary>A button that moves the map camera, unless the tutorial allows nothing.</summary>
public abstract class NavigationButton : BaseButton, IInteractible
{
    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    protected abstract void Navigate();

    protected sealed override void OnClickHandler()
    {
        if (Interaction.CanAct)
        {
            Navigate();
        }
    }
}

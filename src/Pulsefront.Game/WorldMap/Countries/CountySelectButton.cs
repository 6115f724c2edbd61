using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>A county's tap target, which the tutorial switches on only for selecting a county.</summary>
public sealed class CountySelectButton : ColliderRaycastButton, IMapInteractible
{
    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.selectCounty);

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        IsEnabled |= Interaction.CanAct;
    }

    public void DisallowAction() => (Interaction.Allowed, IsEnabled) = (TutorialActionType.nothing, false);
}

/*
 * Gives the tutorial tests a small component that can be locked, freed and pointed at. A click on
 * its button runs Use, which reports the action only while Interaction lets it act, and tests
 * raise the help events themselves through AskForHelp and CompleteHelp. The map variant adds only
 * the IMapInteractible interface.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Tests.Guidance;

/// <summary>A button that reports its own action when it may, and can ask for help.</summary>
internal class Prop(TutorialActionType action) : Component, IInteractible, IHelpable
{
    public event Action<IInteractible[]?, HelpParameters, float>? OnHelpAvaible;
    public event Action? OnCompleteHelp;

    public Interaction Interaction { get; } = Interaction.Own(action);
    public TutorialActionType Allowed => Interaction.Allowed;
    public int HelpPriority { get; set; }

    public void Use()
    {
        if (Interaction.CanAct)
        {
            Interaction.Report(action);
        }
    }

    public void AskForHelp(float delay) =>
        OnHelpAvaible?.Invoke([this], new HelpParameters(TutorialHintType.click, true, DescriptionKey: "Loading.Motto"), delay);

    public void CompleteHelp() => OnCompleteHelp?.Invoke();

    protected override void Attached()
    {
        // Both the focus and the button are built on the node, so they are set up on attaching.
        Interaction.Focus = TutorialFocus.Around(Node.Sized(200));
        Node.Add(new Button()).Clicked += Use;
    }
}

/// <summary>One that belongs to the map.</summary>
internal sealed class MapProp(TutorialActionType action) : Prop(action), IMapInteractible;

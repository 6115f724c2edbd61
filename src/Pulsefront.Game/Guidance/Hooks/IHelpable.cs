namespace Pulsefront.Game.Guidance.Hooks;

/// <summary>An object that can ask the player helper to point at something outside the tutorial.</summary>
public interface IHelpable
{
    /// <summary>Asks for a hint on the targets, after a delay in seconds.</summary>
    event Action<IInteractible[]?, HelpParameters, float>? OnHelpAvaible;

    event Action? OnCompleteHelp;

    /// <summary>A request replaces the one being served unless its priority is lower.</summary>
    int HelpPriority { get; }
}

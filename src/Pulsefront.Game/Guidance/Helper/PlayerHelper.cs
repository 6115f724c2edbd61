using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Helper;

/// <summary>Outside the tutorial's stages, points at the most important of the moves that objects suggest.</summary>
public sealed class PlayerHelper : Component, IMapInteractible
{
    private IHelpable? _currentlyHelping;
    private IInteractible[]? _currentTargets;
    private float _currentDelay = -1;
    private Tween? _showHelpSequence;

    public required HintsController Hint { get; init; }
    public required PlayerHelpScreen HelpScreen { get; init; }

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public void Init()
    {
        foreach (var helpable in World.Scenes.FindAll<IHelpable>())
        {
            helpable.OnHelpAvaible += (targets, parameters, delay) => HelpAvaibleHandler(helpable, targets, parameters, delay);
            helpable.OnCompleteHelp += () => CompleteHelpHandler(helpable);
        }
        Hint.OnHintVisible += HelpScreen.Show;
        Hint.OnHintInvisible += HelpScreen.Hide;
    }

    public void DisallowAction()
    {
        Interaction.Allowed = TutorialActionType.nothing;
        StopHelping();
    }

    public void HelpAvaibleHandler(IHelpable helpable, IInteractible[]? targets, HelpParameters parameters, float delay)
    {
        if (!Interaction.CanAct)
        {
            StopHelping();
            return;
        }
        if (IsRepeat(helpable, targets, delay) || helpable.HelpPriority < _currentlyHelping?.HelpPriority)
        {
            return;
        }
        // A copy, since a requester may fill the same array again.
        targets = targets?.ToArray();
        (_currentlyHelping, _currentTargets, _currentDelay) = (helpable, targets, delay);
        _showHelpSequence?.Kill();
        if (targets is null or [])
        {
            Hint.HideAllHints();
            return;
        }
        HelpScreen.UpdateText(parameters.DescriptionKey);
        _showHelpSequence = Tween.After(delay, ShowHint).TiedTo(this);

        void ShowHint() =>
            Hint.EnableHint(targets, parameters.HintType, parameters.UseScreenSpace, parameters.ConvertFromWorldToScreen);
    }

    public void CompleteHelpHandler(IHelpable helpable)
    {
        if (_currentlyHelping == helpable)
        {
            StopHelping();
        }
    }

    public void StopHelping()
    {
        (_currentlyHelping, _currentTargets, _currentDelay) = (null, null, -1);
        _showHelpSequence?.Kill();
        Hint.HideAllHints();
    }

    private bool IsRepeat(IHelpable helpable, IInteractible[]? targets, float delay) =>
        helpable == _currentlyHelping && delay == _currentDelay
        && targets is not null && _currentTargets?.SequenceEqual(targets) == true;
}

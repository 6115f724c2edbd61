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
    private Action? _showHint;
    private bool _isQuiet;

    public required HintsController Hint { get; init; }
    public required PlayerHelpScreen HelpScreen { get; init; }

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    /// <summary>
    /// While this holds, as while a particle's card is open, the hand waits: a second instruction would run under the first.
    /// </summary>
    public Func<bool>? IsQuiet { get; init; }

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
        _showHint = () =>
            Hint.EnableHint(targets, parameters.HintType, parameters.UseScreenSpace, parameters.ConvertFromWorldToScreen);
        ScheduleShow();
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
        (_currentlyHelping, _currentTargets, _currentDelay, _showHint) = (null, null, -1, null);
        _showHelpSequence?.Kill();
        Hint.HideAllHints();
    }

    protected override void Tick()
    {
        var isQuiet = IsQuiet?.Invoke() == true;
        if (isQuiet == _isQuiet)
        {
            return;
        }
        _isQuiet = isQuiet;
        _showHelpSequence?.Kill();
        if (isQuiet)
        {
            Hint.HideAllHints();
        }
        else
        {
            ScheduleShow();
        }
    }

    /// <summary>The served request's hand, after its delay, unless the helper is quiet; it comes again once it is not.</summary>
    private void ScheduleShow()
    {
        if (!_isQuiet && _showHint is { } show)
        {
            _showHelpSequence = Tween.After(_currentDelay, show).TiedTo(this);
        }
    }

    private bool IsRepeat(IHelpable helpable, IInteractible[]? targets, float delay) =>
        helpable == _currentlyHelping && delay == _currentDelay
        && targets is not null && _currentTargets?.SequenceEqual(targets) == true;
}

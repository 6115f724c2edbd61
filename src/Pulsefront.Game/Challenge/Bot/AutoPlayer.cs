using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Challenge.Bot;

/// <summary>Plays by itself: in every fixed step it performs the most urgent of its actions that is ready.</summary>
public class AutoPlayer : Component, IInteractible
{
    private Tween? _checkAvaibleActionsSequence;
    private bool _autoPlayWasPausedByPlayer;

    public event Action? OnStartWork;

    public event Action? OnStopWork;

    public required IReadOnlyList<AutoAction> AvaibleActions { get; init; }

    /// <summary>Tells its owner to start it at once.</summary>
    public bool EnableOnStart { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();

    public float MaskPixelSize => 0;

    public float MaskOutlinePixelSize => 0;

    public void StartWork()
    {
        Log.Info("Start auto play");
        StopWork(pausedByPlayer: false);
        foreach (var action in AvaibleActions)
        {
            action.Init();
        }

        _checkAvaibleActionsSequence = Tween.Every(Time.FixedStep, () => GetAvaibleAction()?.DoAction()).TiedTo(this);
        OnStartWork?.Invoke();
        _autoPlayWasPausedByPlayer = false;
    }

    /// <param name="pausedByPlayer">Keeps the tutorial from starting it again.</param>
    public void StopWork(bool pausedByPlayer)
    {
        Log.Info("Stop auto play");
        _checkAvaibleActionsSequence?.Kill();
        OnStopWork?.Invoke();
        _autoPlayWasPausedByPlayer = pausedByPlayer;
    }

    /// <summary>Of equal priorities, the first in the list wins.</summary>
    public AutoAction? GetAvaibleAction() =>
        AvaibleActions.Where(static action => action.IsReadyForAction).MinBy(static action => action.ActionPriority);

    public void AllowAction(TutorialActionType actionType)
    {
        if (actionType == TutorialActionType.any && !_autoPlayWasPausedByPlayer)
        {
            StartWork();
        }
    }

    public void DisallowAction()
    {
        if (!_autoPlayWasPausedByPlayer)
        {
            StopWork(pausedByPlayer: false);
        }
    }
}

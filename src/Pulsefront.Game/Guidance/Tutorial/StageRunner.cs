/*
 * Runs the tutorial's stages from a tween that calls UpdateCurrentInteractible in every frame once
 * Start's delay is over. While no stage is current, it enters the first one due by priority, gives
 * the target its action and locks or frees the other objects. ActionHandler takes an object's
 * report, marks stages finished and clears CurrentStage, so that a later frame can choose again.
 * If none is due it rests, and once all are finished it stops. Start must come first, as it builds
 * the priority order.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>Enters one stage at a time and leaves it on its target's report. Between stages all objects are free.</summary>
internal sealed class StageRunner(
    TutorialController tutorial, InteractibleRegistry interactibles, StagePermissions permissions, StagePresenter presenter)
{
    private readonly List<Action> _afterSelection = [];
    private TutorialInstructions[] _stagesByPriority = [];
    private Tween? _updateCurrentInteractibleSequence;

    /// <summary>A flag has changed, and the stage's finishing action is about to run.</summary>
    public event Action? OnFinishStage;

    public TutorialInstructions? CurrentStage { get; private set; }
    public bool GameWasPaused { get; private set; }
    /// <summary>
    /// True once the rest between stages has hidden the presentation and freed the objects, which
    /// keeps that from being repeated in every frame.
    /// </summary>
    public bool CheckedStagesLock { get; set; }
    public bool IsTutorialLevel { get; private set; }

    /// <summary>Locks everything, and after the delay looks for a stage in every frame.</summary>
    public void Start(bool isTutorialLevel, float delay)
    {
        (IsTutorialLevel, CurrentStage, CheckedStagesLock) = (isTutorialLevel, null, false);
        // The sort is stable, so stages of equal priority keep their list order.
        _stagesByPriority = [.. tutorial.Stages.OrderBy(static stage => stage.Priority)];
        permissions.LockAllActions();
        _updateCurrentInteractibleSequence?.Kill();
        _updateCurrentInteractibleSequence = Tween.EveryFrame(UpdateCurrentInteractible).Delayed(delay).TiedTo(tutorial);
    }

    public void Pause()
    {
        _updateCurrentInteractibleSequence?.Kill();
        permissions.FreeAll();
        presenter.HideHints();
        // With the tween killed no selection is coming, so the waiting actions run now instead of
        // being stranded.
        RunAfterSelection();
    }

    /// <summary>Runs the action once the next selection has entered whatever stage has become due; at once if none is coming.</summary>
    public void AfterNextSelection(Action action)
    {
        if (_updateCurrentInteractibleSequence is { IsActive: true })
        {
            _afterSelection.Add(action);
        }
        else
        {
            action();
        }
    }

    public void ActionHandler(IInteractible reporter, TutorialActionType action)
    {
        if (!IsTutorialLevel || tutorial.Stages.GetStage(action, reporter) is not { } stage)
        {
            return;
        }
        stage.SetFinished(true);
        tutorial.Stages.FinishRelatedStages(stage);
        OnFinishStage?.Invoke();
        // A stage that is finished ahead of its turn leaves the running one alone.
        if (CurrentStage is not { IsFinished: false })
        {
            // Reached also when no stage is running, or when the running one was just finished as
            // a related stage.
            Leave(stage, reporter);
        }
        // Comes after Leave, which frees the objects and would undo any lock that this action
        // sets.
        stage.OnInteractibleAction?.Invoke();
    }

    public void LateJoinHandler(IInteractible newcomer)
    {
        if (!IsTutorialLevel)
        {
            newcomer.AllowAction(TutorialActionType.any);
        }
        else if (CurrentStage is { LockOthers: true })
        {
            // Between stages, or in a stage that does not lock others, a newcomer keeps the
            // permission it came with.
            newcomer.DisallowAction();
        }
    }

    private void UpdateCurrentInteractible()
    {
        if (CurrentStage?.CurrentInteractible is { IsDestroyed: true })
        {
            // Nothing could finish the stage any more, so it waits for another target.
            CurrentStage.SetFinished(false);
            CurrentStage = null;
        }
        if (!IsTutorialLevel)
        {
            StopTutorial();
        }
        else if (CurrentStage is null && !TryEnterNextStage() && !CheckedStagesLock)
        {
            // Only the first idle frame gets here; later ones still look for a due stage, but the
            // flag skips the rest.
            RestBetweenStages();
        }
        RunAfterSelection();
    }

    private void RunAfterSelection()
    {
        if (_afterSelection.Count > 0)
        {
            // Copied and cleared first, so an action may queue another for the next selection
            // without disturbing this run.
            Action[] waiting = [.. _afterSelection];
            _afterSelection.Clear();
            Array.ForEach(waiting, static action => action());
        }
    }

    private bool TryEnterNextStage()
    {
        foreach (var stage in _stagesByPriority)
        {
            // The target is sought last, as its predicate may open a screen. A stage that is due
            // but has no target yet is passed over for the next in priority.
            if (!stage.IsFinished && stage.ActivationCondition() && interactibles.Find(stage.TargetInteractible) is { } target)
            {
                Enter(stage, target);
                return true;
            }
        }
        return false;
    }

    private void Enter(TutorialInstructions stage, IInteractible target)
    {
        (CurrentStage, CheckedStagesLock) = (stage, false);
        stage.Start(target);
        // CurrentStage must be set before this call: the target may report from within it, and
        // Leave then clears the stage again.
        target.AllowAction(stage.ActionType);
        stage.OnSelectThisStage?.Invoke();
        // A target with nothing left to do reports at once.
        if (stage.IsFinished)
        {
            return;
        }
        presenter.Show(stage);
        if (stage.PauseGame)
        {
            PauseGame(stage.HideTimerOnPause);
        }
        permissions.CheckToLock(stage);
    }

    private void Leave(TutorialInstructions stage, IInteractible reporter)
    {
        CurrentStage = null;
        permissions.FreeAll(except: reporter);
        if (!stage.InvokeNarratorTutorialActionOnClick)
        {
            StagePresenter.HideNarrator();
        }
        ResetPausedStatus();
    }

    private void RestBetweenStages()
    {
        if (tutorial.Stages.AllStagesFinished)
        {
            StopTutorial();
            return;
        }
        presenter.HideAll();
        permissions.FreeAll();
        CheckedStagesLock = true;
    }

    private void StopTutorial()
    {
        // Pause ends the frame loop, so nothing is selected until Start runs again.
        Pause();
        presenter.HideAll();
        CurrentStage = null;
        tutorial.Stages.SetAllStagesFinished();
    }

    private void PauseGame(bool hideTimer)
    {
        GameWasPaused = true;
        tutorial.PauseLevel?.Invoke(true, hideTimer);
    }

    private void ResetPausedStatus()
    {
        // The level is resumed only if a stage paused it, and only once.
        if (GameWasPaused)
        {
            GameWasPaused = false;
            tutorial.PauseLevel?.Invoke(false, false);
        }
    }
}

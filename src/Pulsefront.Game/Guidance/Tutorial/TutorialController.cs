using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>Runs the scripted tutorial one stage at a time. Without stages it only frees every object, after a delay.</summary>
public sealed class TutorialController : SavableBase<TutorialSaveData>
{
    private const int TaskRewardStage = (int)TutorialStage.TaskReward;

    private readonly InteractibleRegistry _interactibles;
    private readonly StagePermissions _permissions;
    private TutorialInstructions[] _stagesByPriority = [];
    private Tween? _selectionLoop;
    private Action? _onCompleteIntro;
    private bool _isTutorialLevel;
    private bool _isCompleteMainTutorial;

    public TutorialController()
    {
        _interactibles = new InteractibleRegistry(ActionHandler, LateJoinHandler);
        _permissions = new StagePermissions(_interactibles);
        Timers = new TutorialTimers(this);
    }

    public event Action<OrthoCamFocusPosition>? OnFocus;

    public static TutorialController Instance => Singleton<TutorialController>.Instance;

    public override string SaveKeyPrefix => "tutorial_controller";

    /// <summary>Set before <see cref="Init"/>. Their order is part of the saved format.</summary>
    public IReadOnlyList<TutorialInstructions> Stages { get; set; } = [];

    public HintsController? Hint { get; init; }
    public FocusMask? FocusMask { get; init; }
    public float StartTutorialDelayAfterContinueScreen { get; init; } = 1;
    public float StartTutorialDelayAfterTapToPlayScreen { get; init; } = 0.5f;

    /// <summary>Set by the level mode: pauses or resumes the level, and says whether its timer is hidden too.</summary>
    public Action<bool, bool>? PauseLevel { get; set; }

    public TutorialTimers Timers { get; }
    public TutorialInstructions? CurrentStage { get; private set; }
    public bool WasAutoCollectStage { get; set; }
    public bool WasGamePaused { get; private set; }

    /// <summary>No stage could begin, and everything has been freed since the last one.</summary>
    public bool IsStagesLockChecked { get; private set; }

    /// <summary>The main part is done and no later stage is running.</summary>
    public bool IsComplete => Stages.Count == 0 || (_isCompleteMainTutorial && (IsStagesLockChecked || AllStagesFinished));

    /// <summary>The player has claimed the first task's reward.</summary>
    public bool IsCompleteAllStages => Stages.Count > TaskRewardStage ? Stages[TaskRewardStage].IsFinished : AllStagesFinished;

    public bool IsCurrentStageLockingActions => CurrentStage is { LockOthers: true };

    private bool AllStagesFinished => Stages.All(static stage => stage.IsFinished);
    private StagePresenter Presenter => field ??= new(_interactibles, Hint, FocusMask, position => OnFocus?.Invoke(position));

    /// <summary>Registers and locks the scene's objects, and starts choosing stages after a delay. May be called again.</summary>
    public void Init(bool isTutorialLevel, bool useDelayForTutorial, bool levelWasPlayedEarlier, Action? onCompleteIntro = null)
    {
        (_isTutorialLevel, _onCompleteIntro, IsStagesLockChecked) = (isTutorialLevel, onCompleteIntro, false);
        _stagesByPriority = [.. Stages.OrderBy(static stage => stage.Priority)];
        Timers.Restart();
        _interactibles.Reset(World.Scenes.FindAll<IInteractible>());
        Presenter.HideHints();
        SetAllStages(isFinished: false);
        if (isTutorialLevel && levelWasPlayedEarlier)
        {
            LoadStagesFinishedStates();
        }
        _permissions.LockAllActions();

        _selectionLoop?.Kill();
        var delay = useDelayForTutorial ? StartTutorialDelayAfterContinueScreen : StartTutorialDelayAfterTapToPlayScreen;
        _selectionLoop = Tween.EveryFrame(UpdateCurrentInteractible).Delayed(delay).TiedTo(this);
    }

    /// <summary>Frees everything until the next <see cref="Init"/>.</summary>
    public void PauseTutorial()
    {
        _selectionLoop?.Kill();
        _permissions.FreeAll();
        Presenter.HideHints();
        _interactibles.ClearDestoryedInteractibles();
    }

    /// <summary>During a locking stage they get back only what that stage allows them.</summary>
    public void AllowActionsForCertainInteractibles(Predicate<IInteractible> predicate)
    {
        if (CurrentStage is { LockOthers: true } stage)
        {
            _permissions.Restore(stage, predicate);
        }
        else
        {
            _permissions.Allow(predicate);
        }
    }

    public void DisallowActionsForCertainInteractibles(Predicate<IInteractible> predicate) => _permissions.Lock(predicate);

    /// <summary>The first registered object that the predicate accepts.</summary>
    public IInteractible? GetInteractible(Predicate<IInteractible>? predicate) => _interactibles.Find(predicate);

    public T? GetInteractible<T>() where T : class, IInteractible => GetInteractible(static other => other is T) as T;

    public bool ThereIsUnfinishedStage(IInteractible target) =>
        Stages.Any(stage => !stage.IsFinished && stage.TargetInteractible(target));

    public void InvokeOnCompleteIntro() => _onCompleteIntro?.Invoke();

    public void CompleteMainTutorial() => _isCompleteMainTutorial = true;

    public void SetStagesLockCheckFinished() => IsStagesLockChecked = true;

    public void ResetStagesLockCheck() => IsStagesLockChecked = false;

    /// <summary>Names the objects that stay locked whenever the tutorial frees all others.</summary>
    internal void HoldLocked(Predicate<IInteractible> isHeld) => _permissions.IsHeld = isHeld;

    protected override void Created()
    {
        if (Singleton<TutorialController>.ClaimOrDestroy(this))
        {
            Presenter.HideHints();
        }
    }

    protected override void Destroyed() => Presenter.HideHints();

    private void UpdateCurrentInteractible()
    {
        if (CurrentStage?.CurrentInteractible is { IsDestroyed: true })
        {
            // Nothing could finish the stage any more, so it waits for another target.
            CurrentStage.SetFinished(false);
            CurrentStage = null;
        }
        if (!_isTutorialLevel)
        {
            StopTutorial();
        }
        else if (CurrentStage is null && !TryEnterNextStage() && !IsStagesLockChecked)
        {
            RestBetweenStages();
        }
    }

    private bool TryEnterNextStage()
    {
        foreach (var stage in _stagesByPriority)
        {
            if (!stage.IsFinished && stage.ActivationCondition() && GetInteractible(stage.TargetInteractible) is { } target)
            {
                Enter(stage, target);
                return true;
            }
        }
        return false;
    }

    private void Enter(TutorialInstructions stage, IInteractible target)
    {
        (CurrentStage, IsStagesLockChecked) = (stage, false);
        stage.Start(target);
        target.AllowAction(stage.ActionType);
        stage.OnSelectThisStage?.Invoke();
        // A target with nothing left to do reports at once.
        if (stage.IsFinished)
        {
            return;
        }
        Presenter.Show(stage);
        if (stage.PauseGame)
        {
            SetLevelPaused(true, stage.HideTimerOnPause);
        }
        _permissions.CheckToLock(stage);
    }

    private void RestBetweenStages()
    {
        if (AllStagesFinished)
        {
            StopTutorial();
            return;
        }
        Presenter.HideAll();
        _permissions.FreeAll();
        SetStagesLockCheckFinished();
    }

    private void StopTutorial()
    {
        _selectionLoop?.Kill();
        _permissions.FreeAll();
        Presenter.HideAll();
        SetAllStages(isFinished: true);
    }

    private void ActionHandler(IInteractible reporter, TutorialActionType action)
    {
        if (!_isTutorialLevel || Stages.FirstOrDefault(other => other.IsFinishedBy(reporter, action)) is not { } stage)
        {
            return;
        }
        stage.SetFinished(true);
        foreach (var index in stage.RelatedStagesIndices)
        {
            Stages[index].SetFinished(true);
        }
        // Whatever the stage's action saves, the flag is saved with it: a stage entered again might never be finished.
        UpdateFinishedStagesData();
        Timers.ResetTimer();
        // A stage that is finished ahead of its turn leaves the running one alone.
        if (CurrentStage is not { IsFinished: false })
        {
            Leave(stage, reporter);
        }
        stage.OnInteractibleAction?.Invoke();
    }

    private void Leave(TutorialInstructions stage, IInteractible reporter)
    {
        CurrentStage = null;
        _permissions.FreeAll(except: reporter);
        if (!stage.InvokeNarratorTutorialActionOnClick)
        {
            StagePresenter.HideNarrator();
        }
        if (WasGamePaused)
        {
            SetLevelPaused(false, hideTimer: false);
        }
    }

    private void LateJoinHandler(IInteractible newcomer)
    {
        if (!_isTutorialLevel)
        {
            newcomer.AllowAction(TutorialActionType.any);
        }
        else if (IsCurrentStageLockingActions)
        {
            newcomer.DisallowAction();
        }
    }

    private void SetLevelPaused(bool isPaused, bool hideTimer)
    {
        WasGamePaused = isPaused;
        PauseLevel?.Invoke(isPaused, hideTimer);
    }

    private void SetAllStages(bool isFinished)
    {
        CurrentStage = null;
        foreach (var stage in Stages)
        {
            stage.SetFinished(isFinished);
        }
    }

    private void LoadStagesFinishedStates()
    {
        Log.Debug(nameof(LoadStagesFinishedStates));
        StageFlags.Read(Data.StagesFinishStates, Stages);
        foreach (var stage in Stages.Where(static stage => stage.IsFinished))
        {
            stage.OnSelectThisStage?.Invoke();
            stage.OnInteractibleAction?.Invoke();
        }
    }

    private void UpdateFinishedStagesData()
    {
        if (SavingIsActive)
        {
            Data.StagesFinishStates = StageFlags.Write(Stages);
            Save(ignoreSavingInterval: true);
        }
    }
}

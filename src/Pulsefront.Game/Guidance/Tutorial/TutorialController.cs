using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>The scripted tutorial, as the game sees it. Without stages it only frees every object, after a delay.</summary>
public sealed class TutorialController : SavableBase<TutorialSaveData>
{
    private const int TaskRewardStage = (int)TutorialStage.TaskReward;

    private readonly InteractibleRegistry _interactibles;
    private readonly StagePermissions _permissions;
    private Action? _onCompleteIntro;
    private bool _isCompleteMainTutorial;

    public TutorialController()
    {
        _interactibles = new InteractibleRegistry(
            (reporter, action) => Runner.ActionHandler(reporter, action), newcomer => Runner.LateJoinHandler(newcomer));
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
    public TutorialInstructions? CurrentStage => Runner.CurrentStage;
    public CameraController? CameraController { get; private set; }
    public bool WasAutoCollectStage { get; set; }
    public bool WasGamePaused => Runner.GameWasPaused;

    /// <summary>No stage could begin, and everything has been freed since the last one.</summary>
    public bool IsStagesLockChecked => Runner.CheckedStagesLock;

    /// <summary>The main part is done and no later stage is running.</summary>
    public bool IsComplete => Stages.Count == 0 || (_isCompleteMainTutorial && (IsStagesLockChecked || AllStagesFinished));

    /// <summary>The player has claimed the first task's reward.</summary>
    public bool IsCompleteAllStages => Stages.Count > TaskRewardStage ? Stages[TaskRewardStage].IsFinished : AllStagesFinished;

    public bool IsCurrentStageLockingActions => CurrentStage is { LockOthers: true };

    /// <summary>A stage of this scene holds the player's attention, so nothing else should ask for it.</summary>
    public static bool IsGuiding => Singleton<TutorialController>.OrNull is { IsCurrentStageLockingActions: true };

    /// <summary>
    /// This scene's tutorial has had its say and no stage runs, so that a window the game opens of itself covers none. Not so
    /// in a scene without a tutorial, such as the boot scene, from which the window would go on into the next.
    /// </summary>
    public static bool LeavesRoomForWindows => Singleton<TutorialController>.OrNull is { IsComplete: true };

    private bool AllStagesFinished => Stages.AllStagesFinished;
    private StageRunner Runner => field ??= CreateRunner();
    private StagePresenter Presenter => field ??= new(_interactibles, Hint, FocusMask, position => OnFocus?.Invoke(position));

    /// <summary>Registers and locks the scene's objects, and starts choosing stages after a delay. May be called again.</summary>
    public void Init(bool isTutorialLevel, bool useDelayForTutorial, bool levelWasPlayedEarlier, Action? onCompleteIntro = null)
    {
        _onCompleteIntro = onCompleteIntro;
        Timers.Restart();
        _interactibles.Reset(World.Scenes.FindAll<IInteractible>());
        Presenter.HideHints();
        Stages.SetAllStagesUnfinished();
        if (isTutorialLevel && levelWasPlayedEarlier)
        {
            LoadStagesFinishedStates();
        }
        var delay = useDelayForTutorial ? StartTutorialDelayAfterContinueScreen : StartTutorialDelayAfterTapToPlayScreen;
        Runner.Start(isTutorialLevel, delay);
    }

    /// <summary>Frees everything until the next <see cref="Init"/>.</summary>
    public void PauseTutorial()
    {
        Runner.Pause();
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

    /// <summary>
    /// Runs the action after the next choice of a stage, so that what has just made one due has brought it on; at once while
    /// no stages are being chosen.
    /// </summary>
    public void AfterNextSelection(Action action) => Runner.AfterNextSelection(action);

    /// <summary>For an object that no registered one made: from now on it is locked and freed with the others.</summary>
    public void Join(IInteractible newcomer) => _interactibles.Join(newcomer);

    /// <summary>The first registered object that the predicate accepts.</summary>
    public IInteractible? GetInteractible(Predicate<IInteractible>? predicate) => _interactibles.Find(predicate);

    public T? GetInteractible<T>() where T : class, IInteractible => GetInteractible(static other => other is T) as T;

    public bool ThereIsUnfinishedStage(IInteractible target) =>
        Stages.Any(stage => !stage.IsFinished && stage.TargetInteractible(target));

    public void SetCameraController(CameraController cameraController) => CameraController = cameraController;

    public void InvokeOnCompleteIntro() => _onCompleteIntro?.Invoke();

    public void CompleteMainTutorial() => _isCompleteMainTutorial = true;

    public void SetStagesLockCheckFinished() => Runner.CheckedStagesLock = true;

    public void ResetStagesLockCheck() => Runner.CheckedStagesLock = false;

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

    private StageRunner CreateRunner()
    {
        var runner = new StageRunner(this, _interactibles, _permissions, Presenter);
        // Whatever the stage's action saves, the flag is saved with it: a stage entered again might never be finished.
        runner.OnFinishStage += UpdateFinishedStagesData;
        runner.OnFinishStage += Timers.ResetTimer;
        return runner;
    }

    private void LoadStagesFinishedStates()
    {
        Log.Debug(nameof(LoadStagesFinishedStates));
        StageFlags.Read(Data.StagesFinishStates, Stages);
        Stages.Replay();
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

using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>One stage of the tutorial: when it may begin, what it points at, what the player must do and what follows.</summary>
public sealed record TutorialInstructions
{
    /// <summary>The action whose report finishes the stage.</summary>
    public required TutorialActionType ActionType { get; init; }

    public required Func<bool> ActivationCondition { get; init; }

    /// <summary>Picks the object that must report. While there is none, the stage waits.</summary>
    public required Predicate<IInteractible> TargetInteractible { get; init; }

    /// <summary>Among the stages that may begin the lowest wins, and then the earlier in the list.</summary>
    public int Priority { get; init; }

    public int LevelIndex { get; init; }
    public bool LockOthers { get; init; }

    /// <summary>These are allowed everything after the others were locked.</summary>
    public IReadOnlyList<Predicate<IInteractible>> OtherAllowedInteractibles { get; init; } = [];

    public bool ShowHint { get; init; }
    public TutorialHintType HintType { get; init; }
    public Predicate<IInteractible>? HintTarget0 { get; init; }

    /// <summary>Where a drag hint ends.</summary>
    public Predicate<IInteractible>? HintTarget1 { get; init; }

    public bool EnableNarrator { get; init; }
    public NarratorPhraseType NarratorPhrase { get; init; }

    /// <summary>The narrator takes a tap and reports its allowed action. When off, finishing the stage hides it.</summary>
    public bool InvokeNarratorTutorialActionOnClick { get; init; }

    public bool HideNarratorOnClick { get; init; }

    /// <summary>Picks what the mask and the camera aim at.</summary>
    public Predicate<IInteractible>? FocusTarget { get; init; }

    public bool FocusCamera { get; init; }
    public bool ShowFocusMask { get; init; }
    public bool UseScreenSpace { get; init; }
    public bool ConvertFromWorldToScreen { get; init; }

    /// <summary>Pauses the level, in the level mode.</summary>
    public bool PauseGame { get; init; }

    public bool HideTimerOnPause { get; init; }

    /// <summary>Runs when the stage is entered, and at every load once it is finished.</summary>
    public Action? OnSelectThisStage { get; init; }

    /// <summary>Runs when the stage is finished, and at every load from then on.</summary>
    public Action? OnInteractibleAction { get; init; }

    /// <summary>Any possible target may finish the stage, even before it is entered.</summary>
    public bool CanFinishBeforeSelection { get; init; }

    /// <summary>The stages that count as finished together with this one.</summary>
    public IReadOnlyList<int> RelatedStagesIndices { get; init; } = [];

    /// <summary>The target that was chosen on entering.</summary>
    public IInteractible? CurrentInteractible { get; private set; }

    public bool IsStarted { get; private set; }
    public bool IsFinished { get; private set; }

    internal void Start(IInteractible target) => (CurrentInteractible, IsStarted) = (target, true);

    internal void SetFinished(bool isFinished) => (CurrentInteractible, IsStarted, IsFinished) = (null, false, isFinished);

    internal bool IsFinishedBy(IInteractible reporter, TutorialActionType action) =>
        !IsFinished && action == ActionType
            && (CanFinishBeforeSelection ? TargetInteractible(reporter) : CurrentInteractible == reporter);
}

using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Narrator;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>A run of stages on one subject. By default a stage follows the one before, and locks all else.</summary>
internal abstract class Chapter(StageScene scene)
{
    public abstract IEnumerable<TutorialInstructions> Stages { get; }

    protected StageScene Scene => scene;
    protected bool IsMapFree => scene.Canvas.IsMapBlockingScreensDisabled;

    protected static Predicate<IInteractible> Any<T>(Func<T, bool>? test = null) =>
        other => other is T match && (test?.Invoke(match) ?? true);

    protected bool IsFinished(TutorialStage stage) => scene.Tutorial.Stages[(int)stage].IsFinished;

    /// <summary>A stage that waits for the target to report the action.</summary>
    protected TutorialInstructions Await(TutorialStage stage, TutorialActionType action, Predicate<IInteractible> target) => new()
    {
        Priority = (int)stage,
        ActionType = action,
        TargetInteractible = target,
        ActivationCondition = () => stage == default || IsFinished(stage - 1),
        LockOthers = true,
    };

    /// <summary>A stage in which the narrator speaks and waits for a tap.</summary>
    protected TutorialInstructions Tell(TutorialStage stage, NarratorPhraseType phrase) =>
        Await(stage, TutorialActionType.narrator, Any<NarratorController>()).Saying(phrase) with
        {
            InvokeNarratorTutorialActionOnClick = true,
        };

    /// <summary>A stage that asks for a click on a part of the HUD, which alone is left bright.</summary>
    protected TutorialInstructions Present(
        TutorialStage stage, TutorialActionType action, Predicate<IInteractible> target,
        TutorialHintType hint = TutorialHintType.click) =>
        Await(stage, action, target).Pointing(hint).Masking(target) with
        {
            UseScreenSpace = true,
            // A particle's card can lie over the HUD, and the lock would keep it there for good.
            OnSelectThisStage = scene.Level.HideAllUpgradesPanels,
        };

    /// <summary>For an entering action that the replay at load must leave out.</summary>
    protected Action UnlessFinished(TutorialStage stage, Action action) => () =>
    {
        if (!IsFinished(stage))
        {
            action();
        }
    };
}

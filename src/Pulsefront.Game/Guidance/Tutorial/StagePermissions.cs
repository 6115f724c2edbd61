using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>Decides what each registered object is allowed, from the running stage and the windows that cover the map.</summary>
internal sealed class StagePermissions(InteractibleRegistry interactibles)
{
    /// <summary>The objects that stay locked when all are freed.</summary>
    public Predicate<IInteractible> IsHeld { get; set; } = static _ => false;

    public void LockAllActions() => Lock(static _ => true);

    public void Lock(Predicate<IInteractible> predicate) =>
        interactibles.ForEach(predicate, static other => other.DisallowAction());

    public void Allow(Predicate<IInteractible> predicate) =>
        interactibles.ForEach(predicate, static other => other.AllowAction(TutorialActionType.any));

    public void FreeAll(IInteractible? except = null)
    {
        Lock(other => other != except && IsHeld(other));
        Allow(other => other != except && !IsHeld(other));
    }

    /// <summary>Locks or frees all but the stage's target, which has its action already.</summary>
    public void CheckToLock(TutorialInstructions stage)
    {
        var target = stage.CurrentInteractible;
        if (stage.LockOthers)
        {
            Lock(other => other != target);
        }
        else
        {
            FreeAll(except: target);
        }
        AllowOthers(stage, static _ => true);
    }

    /// <summary>Gives a stage back what a window took from it; otherwise nobody could finish it.</summary>
    public void Restore(TutorialInstructions stage, Predicate<IInteractible> among)
    {
        if (stage.CurrentInteractible is { } target && among(target))
        {
            target.AllowAction(stage.ActionType);
        }
        AllowOthers(stage, among);
    }

    private void AllowOthers(TutorialInstructions stage, Predicate<IInteractible> among)
    {
        foreach (var isAllowed in stage.OtherAllowedInteractibles)
        {
            Allow(other => among(other) && isAllowed(other));
        }
    }
}

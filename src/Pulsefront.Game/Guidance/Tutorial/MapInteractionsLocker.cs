/*
 * Locks and frees the map's objects through the tutorial controller, and gives it a rule in Init
 * that holds them locked while interactions are off.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>Keeps taps from the map while a window covers it, by way of the tutorial's permissions.</summary>
public sealed class MapInteractionsLocker
{
    private TutorialController? _tutorialController;

    public bool IsInteractionsEnabled { get; private set; } = true;

    public void Init(TutorialController tutorialController)
    {
        _tutorialController = tutorialController;
        // The rule reads the flag whenever it is asked, so one registration covers later changes.
        tutorialController.HoldLocked(interactible => !IsInteractionsEnabled && IsOnMap(interactible));
    }

    public void DisableMapInteractions()
    {
        // Before Init this call is skipped, yet the flag still changes.
        _tutorialController?.DisallowActionsForCertainInteractibles(IsOnMap);
        IsInteractionsEnabled = false;
    }

    public void EnableMapInteractions()
    {
        _tutorialController?.AllowActionsForCertainInteractibles(IsOnMap);
        IsInteractionsEnabled = true;
    }

    private static bool IsOnMap(IInteractible interactible) => interactible is IMapInteractible;
}

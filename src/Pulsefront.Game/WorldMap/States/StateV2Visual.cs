/*
 * Switches a state between its looks by turning nodes on and off. The four looks go through Show,
 * which sets all three nodes at each call, so nothing of the look before is left on by accident.
 * The forbidden mark is set apart from them and outlasts a change of look.
 */
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Materials;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>A state's look: locked, a neighbour, able to unlock or unlocked, and apart from these, forbidden or not.</summary>
public sealed class StateV2Visual
{
    public required Node LockedVisual { get; init; }
    public required Node AbleToUnlockVisual { get; init; }
    public required StateNextToUnlockVisual NextToUnlockVisual { get; init; }
    public required StateForbiddenVisual ForbiddenVisual { get; init; }
    public required OrthoCamFocusPosition PosForCamera { get; init; }

    public void Init()
    {
        ForbiddenVisual.Init();
        // The setting is read here and not again, so a later change of it shows only after another
        // Init.
        NextToUnlockVisual.EnableNewVisual(!MaterialsSettings.IsOldMaterials);
    }

    public void SetLocked() => Show(locked: true);
    public void SetNeighborVisual() => Show(locked: true, nextToUnlock: true);
    /// <summary>
    /// The locked node stays as the call before left it: on after SetLocked or SetNeighborVisual,
    /// off after SetUnlocked. The order of calls therefore matters here.
    /// </summary>
    public void SetAbleToUnlock() => Show(LockedVisual.IsActive, ableToUnlock: true);
    public void SetUnlocked() => Show(locked: false);
    public void SetAsForbidden(bool isForbidden) => ForbiddenVisual.SetForbidden(isForbidden);

    private void Show(bool locked, bool ableToUnlock = false, bool nextToUnlock = false)
    {
        LockedVisual.SetActive(locked);
        AbleToUnlockVisual.SetActive(ableToUnlock);
        NextToUnlockVisual.SetActive(nextToUnlock);
    }
}

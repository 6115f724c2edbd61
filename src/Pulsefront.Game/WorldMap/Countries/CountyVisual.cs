/*
 * Switches a county between its selectable, unlocked and locked looks and decides whether a tap
 * counts. EnableFirstSelectionVisual starts the first choice; SetUnlocked or SetLocked ends it
 * through EndSelection, and SetAbleToSelect can later reopen the choice for a locked county
 * without bringing the first-selection look back.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.WorldMap.Materials;

namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>A county's look and its select button.</summary>
public sealed class CountyVisual
{
    private bool _selectionAllowed = true;

    public required ObjectsActivator FirstSelectionVisual { get; init; }
    public required ObjectsActivator LockedVisual { get; init; }
    public required ColliderRaycastButton UnlockButton { get; init; }
    public TileShape? Renderer { get; init; }
    public Material FirstSelectionMaterial { get; init; } = Material.None;
    public Material DeafultMaterial { get; init; } = Material.None;

    /// <summary>Its two materials are used only with the old map colours.</summary>
    public TileShape? OutlineRenderer { get; init; }

    public Material FirstSelectionOutlineMaterial { get; init; } = Material.None;
    public Material DefaultOutlineMaterial { get; init; } = Material.None;

    public bool FirstSelectionVisualDisabled { get; private set; }

    public void EnableFirstSelectionVisual(Action onSelectCounty)
    {
        UnlockButton.OnClick += () =>
        {
            // A locked county keeps its button enabled, so this flag is what makes its taps do
            // nothing.
            if (_selectionAllowed)
            {
                onSelectCounty();
            }
        };
        ShowFirstSelection(true);
        SetAbleToSelect();
    }

    public void SetUnlocked()
    {
        EndSelection(isLocked: false);
        // An opened county needs no more taps, so the button itself goes off; SetAbleToSelect does
        // not turn it on again.
        UnlockButton.IsEnabled = false;
    }

    public void SetLocked() => EndSelection(isLocked: true);

    public void SetAbleToSelect() => _selectionAllowed = true;

    private void EndSelection(bool isLocked)
    {
        ShowFirstSelection(false);
        _selectionAllowed = false;
        LockedVisual.SetActive(isLocked);
    }

    private void ShowFirstSelection(bool isShown)
    {
        // County.Select reads this to tell the first choice from later ones, so it must follow the
        // shown look.
        FirstSelectionVisualDisabled = !isShown;
        FirstSelectionVisual.SetActive(isShown);
        Renderer?.Material = isShown ? FirstSelectionMaterial : DeafultMaterial;
        if (MaterialsSettings.IsOldMaterials)
        {
            OutlineRenderer?.Material = isShown ? FirstSelectionOutlineMaterial : DefaultOutlineMaterial;
        }
    }
}

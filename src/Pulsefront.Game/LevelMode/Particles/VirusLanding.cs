/*
 * Decides what becomes of a particle when it is let go. DropOn handles a drop on colliders and
 * DropInVoid one beside them; both try a merge first and then fall back to a slot, the region or
 * GoBack. RememberOrigin has to run before the particle is moved, since GoBack relies on the slot
 * and position that it stores. A landing on the region runs through PutDownAt, which moves the
 * particle and then drops it there.
 */
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.SafeZones;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>Where a dropped particle ends up: merged, on the region, beside an obstacle, in a slot, or where it was.</summary>
public sealed class VirusLanding(DragableVirus virus)
{
    private InventorySlot? _originSlot;
    private Vector3? _originOnRegion;

    private VirusParts Parts => virus.Parts;
    /// <summary>
    /// A particle from the bar may return to a slot; one from the region may do so only while no
    /// particular action is called for.
    /// </summary>
    private bool MayEnterSlot => virus.IsInInventory || virus.AllowedAction == TutorialActionType.any;

    public void TryMerge(IReadOnlyList<DragableVirus> otherViruses, Action<DragableVirus> onFail, Action onNotFoundParticle)
    {
        // Takes the first that fits in both level and kind. With the trigger modules' lists, which
        // are sorted by distance, that is the nearest.
        var match = otherViruses.FirstOrDefault(other => other.CurrentLevel == virus.CurrentLevel && virus.IsCanMergeWith(other));
        if (match is null && otherViruses is [var first, ..])
        {
            // Nothing matched, so if the first one could be merged with in principle, it must be
            // the level that differs.
            var message = virus.IsCanMergeWith(first) ? Parts.MergeDifferentLevelsMessage : Parts.MergeDifferentTypesMessage;
            MessageCanvas.Instance.ShowMessage(message.ToString());
            onFail(first);
        }
        else if (match is null || !virus.Interaction.Permits(TutorialActionType.mergeParticles))
        {
            onNotFoundParticle();
        }
        else if (virus.IsAtTopLevel)
        {
            // Two of the top level match but have nothing to become, so this counts as a failed
            // merge, though without a message.
            onFail(match);
        }
        else
        {
            // The match lives on and this particle goes, so it is first taken out of the match's
            // contacts. DestroyVirus comes last because the upgrade and the tutorial still need
            // this particle.
            match.Parts.VirusIcon.RemoveVirus(virus);
            match.Parts.TriggerModuleWorldSpace.RemoveVirus(virus);
            // Each sabotage flag survives only if both particles had it.
            match.Upgrade(match.CanSabotage && virus.CanSabotage, match.WasSabotage && virus.WasSabotage);
            virus.InvokeInteractAction(TutorialActionType.mergeParticles);
            virus.DestroyVirus();
        }
    }

    /// <summary>Asks the bar for the slot, or else for any; says so when it is full.</summary>
    public bool ReturnToInventory(InventorySlot? slot)
    {
        // A missing handler yields null and counts as a refusal. On a refusal the particle's state
        // is left as it was.
        if (virus.OnDropInSocket?.Invoke(slot) != true)
        {
            MessageCanvas.Instance.ShowMessage(Inventory.NoPlaceInInventoryMessage.ToString());
            return false;
        }
        virus.IsInInventory = true;
        virus.Infection.DetachArea();
        virus.EnableIconVisual(true);
        return true;
    }

    /// <summary>Goes back to its area, or to where that was before a larger one swallowed it.</summary>
    public bool TryToReturnToPreviousArea()
    {
        if (virus.IsInInventory || _originOnRegion is not { } origin || virus.CurrentRegion is not { } region)
        {
            return false;
        }
        virus.EnableIconVisual(false);
        if (virus.Infection.Area is { } area)
        {
            virus.Infection.AlignToExisitignArea(area);
        }
        else
        {
            PutDownAt(origin, region);
        }
        return true;
    }

    internal void RememberOrigin()
    {
        _originSlot = virus.Slot;
        // Takes the area's centre at the particle's own height, or the particle's position if it
        // has no area. As a plain position it stays usable after the area is gone.
        _originOnRegion = virus.Infection.Area?.Node.Position.XZ().OnMap(virus.Node.Position.Y) ?? virus.Node.Position;
    }

    internal void GoBack()
    {
        if (!TryToReturnToPreviousArea() && !ReturnToInventory(_originSlot))
        {
            // Left with nowhere to go, it must at least stay within the player's reach.
            virus.EnableIconVisual(false);
        }
    }

    internal void DropOn(IReadOnlyList<Collider> colliders)
    {
        virus.EnableIconVisual(false);
        TryMerge(Parts.TriggerModuleWorldSpace.Viruses, OnDropInOtherParticle, () => PlaceAt(colliders));
    }

    internal void DropInVoid()
    {
        // Without leave to enter a slot the socket is null, and TakeSlot then sends the particle
        // back. A failed merge and a missing partner end alike here.
        var socket = MayEnterSlot ? Parts.VirusIcon.Socket : null;
        TryMerge(Parts.VirusIcon.Viruses, _ => TakeSlot(socket), () => TakeSlot(socket));
    }

    /// <summary>Moves a particle that stands on a safe zone to the zone's rim; false when it stands on none.</summary>
    internal bool TryToPlaceAtSafeZone(CountryRegion region)
    {
        if (FreeSpots.GetObjectAtPos<SafeZoneTrigger>(virus.Node.Position) is not { } trigger)
        {
            return false;
        }
        PutDownAt(virus.GetAvaiblePosAroundSafeZone(trigger.ParentSafeZone), region);
        return true;
    }

    private void TakeSlot(InventorySlot? socket)
    {
        if (socket is null || !ReturnToInventory(socket))
        {
            GoBack();
        }
    }

    private void PlaceAt(IReadOnlyList<Collider> colliders)
    {
        // Takes the first collider that lies under a region's visual and goes from there to that
        // region's paintable surface.
        var surface = colliders.Select(static collider => collider.Node.FindInParents<PaintableRegionVisual>())
            .FirstOrDefault(static found => found is not null)?.ParentRegion.Visual.PaintableVisual;
        // StickTrigger reads its contacts without refreshing them, so it would otherwise answer
        // for an earlier position.
        Parts.StickTrigger.Collider.RefreshContacts();
        // The slot is tested before the surface, so a slot lying over the map wins.
        if (Parts.StickTrigger.AtInventorySlot && MayEnterSlot)
        {
            TakeSlot(Parts.TriggerModuleWorldSpace.Socket);
        }
        else if (surface is not null)
        {
            // Old safe zone contacts are forgotten, so that InSafeZone does not carry them into
            // this drop.
            Parts.StickTrigger.ClearSafeZoneList();
            virus.DropInRegion(surface, 0, loadedFromSave: false);
        }
        else
        {
            GoBack();
        }
    }

    private void OnDropInOtherParticle(DragableVirus other)
    {
        // Beside a particle on the region it is put on that one's inner rim. One in the bar has no
        // room around it on the map, so this one returns.
        if (other is { IsInInventory: false, CurrentRegion: { } region })
        {
            PutDownAt(virus.GetAvaiblePosAroundParticle(other, innerRadius: true), region);
        }
        else
        {
            GoBack();
        }
    }

    /// <summary>
    /// A null spot means that no free place was found and leads to GoBack. GoBack itself passes a
    /// stored origin that is not null, so the two do not call each other in a circle.
    /// </summary>
    private void PutDownAt(Vector3? spot, CountryRegion region)
    {
        if (spot is { } free && region.Visual.PaintableVisual is { } surface)
        {
            virus.Infection.MoveTo3DVisual(free, () => virus.DropInRegion(surface, 0, loadedFromSave: false));
        }
        else if (spot is null)
        {
            GoBack();
        }
    }
}

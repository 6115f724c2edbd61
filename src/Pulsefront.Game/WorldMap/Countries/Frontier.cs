using Pulsefront.Game.WorldMap.Materials;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>The rules of a country's edge: which locked states and counties are near, on offer or forbidden.</summary>
internal sealed class Frontier(CountryV2 country)
{
    private IEnumerable<State> Unlocked => country.States.Where(state => state.IsUnlocked);

    /// <summary>Ends any choice of a county.</summary>
    public void DisableSelection()
    {
        foreach (var county in country.Counties)
        {
            if (IsOpen(county))
            {
                county.SetUnlocked();
            }
            else
            {
                county.SetLocked();
            }
        }
    }

    /// <summary>Also withdraws every offer, which is why states unlock one at a time.</summary>
    public void UpdateNeighborStates()
    {
        foreach (var neighbour in ReachableFrom(Unlocked))
        {
            neighbour.SetAsNeighbor();
        }

        UpdateForbiddenStates();
    }

    /// <summary>Offers the next step once every unlocked state is fully infected.</summary>
    public void CheckInfectedStates()
    {
        if (Unlocked.All(state => state.WasFullyInfected))
        {
            SetNeighbourStatesAbleToUnlock();
            SetNeighbourCountiesAbleToUnlock();
        }
    }

    public void SetNeighbourStatesAbleToUnlock()
    {
        foreach (var neighbour in ReachableFrom(Unlocked.Where(state => state.WasFullyInfected)))
        {
            neighbour.SetAbleToUnlock();
        }
    }

    public void SetNeighbourCountiesAbleToUnlock()
    {
        if (country.IsNeighboursFromOtherCountiesAllowed
            || country.Counties.Any(county => county.IsUnlocked && !county.IsFullyInfected))
        {
            return;
        }

        // A county that touches no infected state would leave the player with nothing to unlock, for good.
        foreach (var county in country.Counties.Where(county => !county.IsUnlocked && BordersInfection(county)))
        {
            county.SetAbleToSelect();
        }
    }

    private static bool BordersInfection(County county) =>
        county.States.SelectMany(state => state.NeighboorStates).Any(neighbour => neighbour.WasFullyInfected);

    private void UpdateForbiddenStates()
    {
        foreach (var state in country.States.Where(state => !state.IsUnlocked))
        {
            var isNear = country.IsNeighboursFromOtherCountiesAllowed ? state.IsNeighbour : state.ParentCounty.IsUnlocked;
            state.SetAsForbidden(MaterialsSettings.IsOldMaterials || !isNear);
        }
    }

    private IEnumerable<State> ReachableFrom(IEnumerable<State> states) =>
        from state in states
        from neighbour in state.NeighboorStates
        where !neighbour.IsUnlocked && (neighbour.ParentCounty == state.ParentCounty || IsOpen(neighbour.ParentCounty))
        select neighbour;

    private bool IsOpen(County county) => country.IsNeighboursFromOtherCountiesAllowed || county.IsUnlocked;
}

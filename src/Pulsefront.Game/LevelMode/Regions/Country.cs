/*
 * Plays a list of regions in order, the current one being the first whose finished flag is not
 * set. Nothing stores that position: it is worked out on each read, so finishing a region moves
 * the country on by itself. Init has to reach the regions before StartInfect, which starts the
 * current one and greys out the rest.
 */
using Pulsefront.Game.LevelMode.Offers;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>Regions that are played in order, on one map.</summary>
public sealed class Country : Component
{
    public required CountryName CountryName { get; init; }
    public required IReadOnlyList<CountryRegion> Regions { get; init; }
    public required Node VisualParent { get; init; }

    public CountryRegion? CurrentRegion => GetCurrentRegion();

    /// <summary>The number of its regions.</summary>
    public int CountriesCount => Regions.Count;

    public bool IsFinished => CurrentRegion is null;

    public void Init(Timer levelTimer, LevelOffers offers) => EachRegion(region => region.Init(levelTimer, offers));

    /// <summary>
    /// With the first of three regions finished this gives the second, and with all finished null.
    /// </summary>
    public CountryRegion? GetCurrentRegion() => Regions.FirstOrDefault(static region => !region.IsFinished);

    public void Show()
    {
        EachRegion(static region => region.SetActive());
        VisualParent.SetActive(true);
    }

    public void Hide()
    {
        EachRegion(static region => region.Hide());
        VisualParent.SetActive(false);
    }

    public void StartInfect(CountryRegion.FinishHandler onFinish, CountryRegion.FailHandler onFail, float finishDelay)
    {
        // Read once, so that the same region is started and left out of the loop. If it is null,
        // nothing starts and every region is set inactive.
        var current = CurrentRegion;
        current?.StartInfect(onFinish, onFail, finishDelay);
        foreach (var other in Regions.Where(region => region != current))
        {
            other.SetInactive();
        }
    }

    public void SetAllRegionsAsUnfinished() => EachRegion(static region => region.SetAsUnfinished());

    private void EachRegion(Action<CountryRegion> action)
    {
        foreach (var region in Regions)
        {
            action(region);
        }
    }
}

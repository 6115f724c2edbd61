/*
 * Checks a region's areas once a frame. Init empties the list and starts the check, so areas must
 * be added after it; Stop ends the check and forgets them. Each pass first drops destroyed areas,
 * then destroys those that are not expanding and are covered.
 */
namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>A region's areas. Removes the still ones that a larger one covers.</summary>
public sealed class VirusAreasCleaner
{
    private readonly List<VirusArea> _spawnedAreas = [];
    private Tween? _checkCollidedAreasRadiusSequence;

    private IEnumerable<VirusArea> Present => _spawnedAreas.Where(static area => area.Exists());

    public void Init()
    {
        Stop();
        _checkCollidedAreasRadiusSequence = Tween.EveryFrame(RemoveCovered);
    }

    public void Stop()
    {
        _checkCollidedAreasRadiusSequence?.Kill();
        _spawnedAreas.Clear();
    }

    public void AddArea(VirusArea area)
    {
        if (!_spawnedAreas.Contains(area))
        {
            _spawnedAreas.Add(area);
        }
    }

    public List<VirusArea> GetInactiveVirusAreas() =>
        [.. Present.Where(static area => area is not RVVirusArea && !area.IsCurrentlyExpanding)];

    public List<RVVirusArea> GetRVVirusAreas() => [.. Present.OfType<RVVirusArea>()];

    private void RemoveCovered()
    {
        _spawnedAreas.RemoveAll(static area => area.IsDestroyed);
        foreach (var area in _spawnedAreas)
        {
            if (!area.IsCurrentlyExpanding && IsCovered(area))
            {
                // The area stays in the list until the next pass, as removing it here would break
                // the enumeration.
                area.DestroyArea();
            }
        }
    }

    private bool IsCovered(VirusArea area)
    {
        // An area of radius 2 with a factor of 0.5, 3 away from the cover's centre, needs a cover
        // of radius 2 * 0.5 + 3 = 4. The strict comparison keeps an area from covering itself or
        // its equal.
        foreach (var cover in _spawnedAreas)
        {
            // An unpaid bonus area has painted nothing, so it covers nothing.
            if (cover.IsActive && cover.WorldRadius > area.WorldRadius
                && cover.WorldRadius >= area.WorldRadius * area.OverflowPercentToDestroyArea + cover.DistanceTo(area.Node))
            {
                return true;
            }
        }
        return false;
    }
}

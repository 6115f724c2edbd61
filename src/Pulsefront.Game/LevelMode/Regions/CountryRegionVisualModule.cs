/*
 * Keeps up to one play surface and one map look under a shared parent node and swaps between them.
 * SetPaintableVisual clears both before it lays a new surface, while SetDefaultViusal clears the
 * surface and reuses a map look that is still there. Old visuals fade out through their own
 * DestroyVisual, so a removed one can still be on screen beside its successor.
 */
namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>Switches a region between its look on the map and a fresh surface to play on.</summary>
public sealed class CountryRegionVisualModule
{
    private DefaultRegionVisual? _defaultVisual;
    /// <summary>
    /// Kept here because a region can be marked while it has no map look. SetDefaultViusal hands
    /// the flag to the look it shows.
    /// </summary>
    private bool _markedAsNext;

    public event Action? OnActivateRvArea;

    public required Template<PaintableRegionVisual> PaintableVisualTemplate { get; init; }
    public required Template<DefaultRegionVisual> DefaultVisualTemplate { get; init; }
    public required Node ParentForVisual { get; init; }

    /// <summary>There is one only from the start of a level until the next choice of a region.</summary>
    public PaintableRegionVisual? PaintableVisual { get; private set; }

    public bool StateIsFullyColored => PaintableVisual?.IsFullyColored == true;
    public float InfectedTerritoryPercent => PaintableVisual?.ColoredPixelsPercent ?? 0;
    public int PaintingLayer => PaintableVisual?.PaintingLayer ?? 0;
    public bool IsEnableRvArea => PaintableVisual?.CurrentRVArea is { IsOffered: true };

    public PaintableRegionVisual SetPaintableVisual(
        CountryRegion parentRegion, int activeSafeZonesCount, float fullyColoredPercent)
    {
        RemoveVisual();
        PaintableVisual = ParentForVisual.Instantiate(PaintableVisualTemplate);
        // Relayed before Init, which wires and enables the bonus areas that raise this event.
        PaintableVisual.OnActivateRvArea += () => OnActivateRvArea?.Invoke();
        PaintableVisual.Init(parentRegion, activeSafeZonesCount, fullyColoredPercent);
        return PaintableVisual;
    }

    public void SetDefaultViusal(bool regionIsFinished, bool inactive)
    {
        RemoveSurface();
        _defaultVisual ??= ParentForVisual.Instantiate(DefaultVisualTemplate);
        _defaultVisual.SetInactive(inactive, regionIsFinished);
        _defaultVisual.MarkAsNext(_markedAsNext);
    }

    public void RemoveVisual()
    {
        RemoveSurface();
        _defaultVisual?.DestroyVisual();
        // Forgotten at once, so the next SetDefaultViusal builds a new look instead of reviving
        // one that is fading to its end.
        _defaultVisual = null;
    }

    public void MarkAsNext(bool isNext)
    {
        _markedAsNext = isNext;
        _defaultVisual?.MarkAsNext(isNext);
    }

    private void RemoveSurface()
    {
        PaintableVisual?.DestroyVisual();
        PaintableVisual = null;
    }
}

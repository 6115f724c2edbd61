/*
 * Ties a particle to the area that grows around it. SpawnVirusArea picks the start radius and
 * makes a new area, while AlignToExisitignArea moves the particle to an area's centre and resumes
 * growth when the move is done. Both end in Expand, which hooks the payment to the area's steps.
 * SuspendExpanding leaves an area marked as expanding, so that TryToContinueExpanding can pick it
 * up again; DetachArea does not. The current area, the region and the placement tween are shared
 * by these paths.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>A particle's hold on its area: starts, suspends and resumes it, and pays lab points for each of its steps.</summary>
public sealed class VirusInfection(DragableVirus virus)
{
    private const float PlacementDuration = 0.2f;

    /// <summary>
    /// Entries are only added, so areas that are gone stay in here until SafeZoneAreas filters them
    /// out on reading.
    /// </summary>
    private readonly List<VirusArea> _spawnedSafeZoneVirusAreas = [];
    private Func<int>? _currentParticlePrice;
    private VirusArea? _currentVirusArea;
    private Tween? _moveTo3DVisualTweener;
    private Tween? _maxRadiusTimerSequence;

    /// <summary>
    /// Reads as null once the area no longer exists, so callers need not test a stale reference
    /// themselves.
    /// </summary>
    public VirusArea? Area => _currentVirusArea.Exists() ? _currentVirusArea : null;
    public CountryRegion? Region { get; private set; }
    public bool ReachedMaxRadius { get; private set; }
    public float TimeFromLastMaxRadius { get; private set; }

    /// <summary>One more step pays for the next particle of its kind.</summary>
    public bool OneTickToBuyNewParticle { get; private set; }

    /// <summary>
    /// Empty without a main area, even if areas in safe zones are still there.
    /// </summary>
    public IEnumerable<VirusArea> SafeZoneAreas =>
        Area is null ? [] : _spawnedSafeZoneVirusAreas.Where(static area => area.Exists());

    private int Award => (int)MathF.Round(virus.CurrentParticleStats.Income);

    /// <summary>It stands on the region, and is neither in the hand nor on the move.</summary>
    private bool IsSettled => !virus.IsInInventory && !virus.Drag && _moveTo3DVisualTweener is not { IsActive: true };

    public void ProvideCurrentParticlePrice(Func<int> currentParticlePrice) => _currentParticlePrice = currentParticlePrice;

    /// <summary>Starts a new area where the particle stands. Inside another area it begins at that one's edge.</summary>
    public void SpawnVirusArea(CountryRegion region, float startRadius, bool loadedFromSave)
    {
        // The old area is stopped for good before the position is judged, so it does not grow on
        // while the particle is moved elsewhere.
        Area?.StopExpand(false);
        Region = region;
        var position = virus.Node.Position;
        if (FreeSpots.GetExisitingAreaAt(region, position, exludeMainAreas: false) is { IsActive: true } around)
        {
            // A loaded area keeps its saved radius. So does one that also lies in an area other
            // than a main one.
            if (!loadedFromSave && FreeSpots.GetExisitingAreaAt(region, position, exludeMainAreas: true) is null)
            {
                // The gap to the surrounding edge, taken back to unscaled units: a world radius of
                // 5, a distance of 3 and a scale of 2 give (5 - 3) / 2 = 1.
                startRadius = (around.WorldRadius - around.DistanceTo(virus.Node)) / virus.Scale;
            }
        }
        else if (virus.Landing.TryToPlaceAtSafeZone(region))
        {
            // The landing has taken over and drops the particle anew once it has been moved, so an
            // area made here would be left in the wrong place.
            return;
        }
        SpawnNewArea(region, startRadius, loadedFromSave);
    }

    /// <summary>Moves the particle onto the area's centre and lets the area grow on from there.</summary>
    public void AlignToExisitignArea(VirusArea existingArea)
    {
        // Still marked as expanding, so that the cleaner leaves it alone during the move.
        existingArea.StopExpand(true);
        (_currentVirusArea, virus.IsInInventory) = (existingArea, false);
        // Growth starts only on arrival, since Expand takes the node's position as the centre.
        // Until then IsSettled is false, which keeps TryToContinueExpanding from starting a second
        // move.
        MoveTo3DVisual(existingArea.Node.Position with { Y = virus.Parts.Drag.StayYOffset }, () =>
            Expand(existingArea, new Expansion
            {
                StartRadius = existingArea.CurrentRadius,
                PaintOnSurfaceOnStart = true,
                OnMaxRadius = virus.Parts.PopUpModule.MaxRadiusPopUp,
            }));
    }

    public void TryToContinueExpanding()
    {
        if (IsSettled && Area is { IsCurrentlyExpanding: true } area)
        {
            AlignToExisitignArea(area);
        }
    }

    public void AddSafeZoneAreaToSpawned(VirusArea safeZoneArea) => _spawnedSafeZoneVirusAreas.Add(safeZoneArea);

    public void SuspendExpanding() => Halt(keepActive: true);

    public void DetachArea() => Halt(keepActive: false);

    public void GenerateMoney()
    {
        LabPointsController.s_Instance.AddMoney(Award, 0);
        virus.Parts.PopUpModule.AwardPopUp(Award);
        // Comes after the payment, so that the check works with the new balance.
        UpdateOneTickToBuyNewParticleStatus();
    }

    /// <summary>
    /// With 90 points, an award of 10 and a price of 100 the flag is set, as 90 + 10 reaches 100.
    /// Until a price source is provided the price counts as 0.
    /// </summary>
    public void UpdateOneTickToBuyNewParticleStatus() =>
        OneTickToBuyNewParticle = LabPointsController.s_Instance.MoneyCount + Award >= (_currentParticlePrice?.Invoke() ?? 0);

    public void SetMaxRadiusReached()
    {
        ReachedMaxRadius = true;
        ResetTimeFromMaxRadius();
        StartMaxRadiusTimer();
    }

    public void StartMaxRadiusTimer()
    {
        // Without the kill two timers would run side by side and count each interval twice.
        _maxRadiusTimerSequence?.Kill();
        _maxRadiusTimerSequence = Tween.Every(1, IncreaseTimerFromLastMaxRadius).TiedTo(virus);
    }

    public void IncreaseTimerFromLastMaxRadius() => TimeFromLastMaxRadius++;

    public void ResetTimeFromMaxRadius() => TimeFromLastMaxRadius = 0;

    /// <summary>After a merge there is room to grow, also for an area that had finished or has been swallowed.</summary>
    internal void GrowAgain()
    {
        // In the bar, or before it was ever put on a region, a particle has nothing to grow.
        if (virus.IsInInventory || Region is null)
        {
            return;
        }
        if (Area is { } area)
        {
            AlignToExisitignArea(area);
        }
        else
        {
            SpawnVirusArea(Region, 0, loadedFromSave: false);
        }
    }

    /// <summary>
    /// Lets go of the reference without stopping the area, so a later DetachArea no longer reaches
    /// it.
    /// </summary>
    internal void Forget() => _currentVirusArea = null;

    internal void MoveTo3DVisual(Vector3 position, Action onComplete)
    {
        // A newer move replaces the running one, so that two tweens do not pull the node to
        // different places.
        _moveTo3DVisualTweener?.Kill();
        _moveTo3DVisualTweener = virus.Node.MoveTo(position, PlacementDuration).OnComplete(onComplete);
    }

    private void SpawnNewArea(CountryRegion region, float startRadius, bool loadedFromSave)
    {
        virus.InvokeInteractAction(TutorialActionType.moveParticleToMap);
        // Has to come before the new area is stored, or it would stop that one instead of the old.
        // It also ends a placement move still under way.
        DetachArea();
        var surface = region.Visual.PaintableVisual!;
        var area = surface.Node.Instantiate(virus.Parts.VirusAreaTemplate);
        (_currentVirusArea, ReachedMaxRadius, virus.IsInInventory) = (area, false, false);
        area.SetScale(virus.Scale);
        area.OnSabotage += virus.ShowSabotajePopUp;
        area.OnSpawnSafeZoneArea += AddSafeZoneAreaToSpawned;
        area.OnEnterSafeZone += (_, _) => virus.InvokeInteractAction(TutorialActionType.moveParticleToSafeZone);
        region.AddArea(area);
        // A loaded area takes its radius at once, and its callback only rechecks the price. A new
        // one grows, and is paid for step by step.
        if (loadedFromSave)
        {
            area.SetRadiusInstantly(
                virus, surface, virus.Node.Position, virus.CurrentParticleStats, startRadius,
                UpdateOneTickToBuyNewParticleStatus);
        }
        else
        {
            Expand(area, new Expansion { StartRadius = startRadius, OnMaxRadius = Rest });
        }
    }

    /// <summary>
    /// Payment is set here, over whatever the caller passed, so that new and resumed areas earn
    /// alike. Region must be known by now.
    /// </summary>
    private void Expand(VirusArea area, Expansion expansion) => area.StartExpandAt(
        virus, Region!.Visual.PaintableVisual, virus.Node.Position, virus.CurrentParticleStats,
        expansion with { OnMoveDownSphere = GenerateMoney });

    private void Rest()
    {
        virus.Parts.OnInactiveVirus?.Invoke();
        virus.Looks.Current.InactiveAnimation();
        virus.Parts.PopUpModule.MaxRadiusPopUp();
        SetMaxRadiusReached();
    }

    private void Halt(bool keepActive)
    {
        // A pending move has to end as well, because its completion would start the growth again.
        _moveTo3DVisualTweener?.Kill();
        Area?.StopExpand(keepActive);
    }
}

/*
 * Offers a bonus circle that grows without painting until it is paid for. Init draws random limits
 * and starts the growth, Enable puts up the offer, and a watched video or the tutorial's free
 * click leads to OnWatchRVHandler, which stops the growth and paints the full circle. Meanwhile
 * NoteOverlap collects the ordinary areas that touch it, and Tick destroys the unpaid circle once
 * their share of its surface reaches the limit.
 */
using Pulsefront.Game.Foundation.Ranges;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>A bonus circle that is painted at once for a video. Unpaid, it goes away when other areas have covered it.</summary>
public sealed class RVVirusArea : VirusArea, IInteractible
{
    private readonly List<VirusArea> _overlappingAreas = [];
    private CountryRegion? _currentRegion;

    public event Action? OnActivate;
    public event Action? OnDestroyArea;

    public required RVVirusAreaLook Look { get; init; }
    public required Interval StartRadiusRandomInterval { get; init; }
    public required Interval MaxRadiusRandomInterval { get; init; }
    public required Interval MaxInfectionRateRandomInterval { get; init; }
    public required RewardModule RewardModule { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public Vector3 PosForHint => Look.RvButton.Node.Position;
    public bool IsTutorialTarget => GetAllowedAction() == TutorialActionType.clickOnRVArea;

    public bool RVAreaIsUsed { get; private set; }
    public bool IsOffered { get; private set; }
    public bool IsActiveAndInitialized { get; private set; }
    public bool IsRemoved { get; private set; }
    public bool IsCurrentlyMain { get; private set; }

    /// <summary>
    /// Before the first start no surface is stored, so it is looked up among the parent nodes.
    /// </summary>
    private PaintableRegionVisual? Surface => CurrentPaintableVisual ?? Node.FindInParents<PaintableRegionVisual>();

    public void Init(CountryRegion region, bool loadRVAreaRadius, float RVAreaLoadedRadius, bool rvAreaIsUsed)
    {
        (IsActiveAndInitialized, _currentRegion, RVAreaIsUsed) = (true, region, loadRVAreaRadius && rvAreaIsUsed);
        OnEnterOtherArea += NoteOverlap;
        Look.RvButton.OnClick += RvClickHandler;
        Look.FreeButton.OnClick += FreeClickHandler;
        // With the brush off, PaintCircle leaves no paint until OnWatchRVHandler turns it on.
        PaintSphere.IsEnabled = IsActive = false;
        // The stats have to be set before the ring is drawn, since MaxRadius reads them.
        CurrentParticleStats = new ParticleStats
        {
            Radius = MaxRadiusRandomInterval.RandomValue,
            InfectionRate = MaxInfectionRateRandomInterval.RandomValue,
        };
        Look.Show(isOffered: true, isFree: false);
        Look.MaxRadiusVisual.SetRadius(MaxRadius);
        // For a restored paid area the handler runs as OnSetStartRadius, after the first step has
        // been scheduled, so its StopExpand can cancel that step.
        StartExpandAt(null, Surface, Node.Position, CurrentParticleStats, new Expansion
        {
            StartRadius = loadRVAreaRadius ? RVAreaLoadedRadius : StartRadiusRandomInterval.RandomValue,
            InstantlyFirstExpand = true,
            OnSetStartRadius = RVAreaIsUsed ? OnWatchRVHandler : null,
        });
    }

    public void Enable()
    {
        // Set first, because SetButtonVisual does nothing while the area is not on offer.
        IsOffered = !RVAreaIsUsed;
        SetButtonVisual(IsTutorialTarget);
    }

    public void Disable() => Look.Show(IsOffered = false, isFree: false);

    public void SetButtonVisual(bool isFree)
    {
        if (IsOffered)
        {
            Look.Show(isOffered: true, isFree);
        }
    }

    public void OnWatchRVHandler()
    {
        // Listeners run while RVAreaIsUsed is still false on a first payment. The brush is then
        // enabled before PaintCircle, which would otherwise paint nothing.
        OnActivate?.Invoke();
        RVAreaIsUsed = PaintSphere.IsEnabled = IsActive = true;
        StopExpand(false);
        Disable();
        Look.Burst(MaxRadius);
        PaintCircle(MaxRadius);
        _overlappingAreas.Clear();
    }

    /// <summary>A paid area has nothing left to do: its paint stays.</summary>
    public void ResumeExpanding()
    {
        if (!RVAreaIsUsed)
        {
            StartExpandAt(null, Surface, Node.Position, CurrentParticleStats, new Expansion { StartRadius = CurrentRadius });
        }
    }

    /// <summary>
    /// Even a pause clears IsCurrentlyExpanding here, so growing on takes ResumeExpanding, which
    /// starts anew from the radius reached.
    /// </summary>
    public override void StopExpand(bool keepActive) => base.StopExpand(false);

    public override void DestroyArea()
    {
        // Marked first, so that a later overlap check returns at once and does not destroy the
        // area again.
        IsRemoved = true;
        OnDestroyArea?.Invoke();
        base.DestroyArea();
    }

    public void AllowAction(TutorialActionType actionType)
    {
        if (!RVAreaIsUsed)
        {
            Interaction.Allowed = actionType;
            SetButtonVisual(IsTutorialTarget);
        }
    }

    public TutorialActionType GetAllowedAction() => Interaction.Allowed;

    public void InvokeTutorialAction() => Interaction.Report(TutorialActionType.clickOnRVArea);

    public void SetAsMain() => IsCurrentlyMain = true;

    public float GetSelfSquare() => MathF.PI * WorldRadius * WorldRadius;

    /// <summary>
    /// Areas destroyed since they were noted are skipped. Each overlap is added on its own, so
    /// ground under two areas counts twice.
    /// </summary>
    public float GetOverlappingSuqaresSum() => _overlappingAreas.Where(static area => area.Exists())
        .Sum(area => Overlap(WorldRadius, area.WorldRadius, DistanceTo(area.Node)));

    public void CheckOverlappingSquareToSelfDestroy()
    {
        if (RVAreaIsUsed || IsRemoved || _overlappingAreas.Count == 0)
        {
            return;
        }
        // The 1 keeps the divisor above zero at radius 0. With a radius of 2, an equal circle
        // right on top gives 12.57 / 13.57, about 0.93, which is under the default limit of 1.
        var share = GetOverlappingSuqaresSum() / (GetSelfSquare() + 1);
        Log.Debug($"RVArea overlapPercent: {share}");
        if (share >= OverflowPercentToDestroyArea)
        {
            DestroyArea();
        }
    }

    protected override void ShowRadius(float radius, bool paintOnSurface)
    {
        // Growth shows as the scaled disc alone: paint is refused whatever the caller asks.
        base.ShowRadius(radius, paintOnSurface: false);
        Look.FakeAreaVisual.Scaled(radius);
    }

    protected override void Tick() => CheckOverlappingSquareToSelfDestroy();

    /// <summary>Not a number for circles that lie apart, which keeps the area for that frame.</summary>
    private static float Overlap(float own, float other, float distance)
    {
        // A circle that lies wholly inside, or shares the centre, counts with its full surface.
        // Otherwise the lens is the sum of two segments, one cut from each circle.
        var isInside = distance <= 1e-5f || distance + other <= own;
        return isInside ? MathF.PI * other * other : Segment(own, other) + Segment(other, own);

        float Segment(float radius, float opposite)
        {
            // The law of cosines gives half the segment's angle, with 1 added to keep the divisor
            // above zero. For two radii of 2 at distance 2 the cosine is 4 / 9, the angle about
            // 2.22 and each segment about 2.85.
            var cosine = (distance * distance + radius * radius - opposite * opposite) / (2 * distance * radius + 1);
            var angle = 2 * MathF.Acos(cosine);
            return radius * radius * (angle - MathF.Sin(angle)) / 2;
        }
    }

    private void NoteOverlap(VirusArea area)
    {
        if (area is not RVVirusArea)
        {
            _overlappingAreas.Add(area);
        }
    }

    private void RvClickHandler()
    {
        // No video is started while the tutorial points here, nor when the region is missing or
        // already decided.
        if (!IsTutorialTarget && _currentRegion is { IsDecided: false })
        {
            RewardModule.ShowRewardAd(OnWatchRVHandler);
        }
    }

    private void FreeClickHandler()
    {
        if (IsTutorialTarget)
        {
            // Payment comes before the report, so an AllowAction made in answer to it finds the
            // area used and changes nothing.
            OnWatchRVHandler();
            InvokeTutorialAction();
        }
    }
}

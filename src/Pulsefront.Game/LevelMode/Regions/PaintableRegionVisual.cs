/*
 * Holds the surface of one level, decides when it counts as fully coloured, and passes orders on
 * to its safe zones and bonus areas. Init has to run first, since it stores the region and the
 * winning share before it sets up zones and areas that need them. The queries after that are
 * worked out from the zones' own state on each read, so nothing here has to be refreshed when a
 * zone is captured. DestroyVisual ends the surface: collisions and painting stop at once, the node
 * goes after the fade.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.SafeZones;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>The surface that one level is painted on, with its safe zones and bonus areas.</summary>
public class PaintableRegionVisual : Component
{
    private Tween? _fade;

    public event Action? OnActivateRvArea;

    public required PaintableModel PaintableObj { get; init; }
    public required int PaintingLayer { get; init; }
    public ChangeCounter? ChangeCounter { get; init; }
    public float DissolveAnimDuration { get; init; } = 1;
    public bool IsNeedSafeZones { get; init; } = true;
    public IReadOnlyList<SafeZone> SafeZones { get; init; } = [];
    public IReadOnlyList<RVVirusArea> RvAreas { get; init; } = [];
    public Action? OnFullyColored { get; init; }
    public FillBrush? PaintFill { get; init; }

    /// <summary>Shown while a particle is dragged.</summary>
    public Node? Outline { get; init; }

    public CountryRegion ParentRegion { get; private set; } = null!;
    public float FullyColoredPercent { get; private set; }
    public float ColoredPixelsPercent => ChangeCounter?.Share ?? 0;
    public Vector3 ColliderCenter => Node.Position + PaintableObj.Texture.Shape.Center.OnMap();

    /// <summary>
    /// Two conditions must hold: no zone is left to capture, where zones count, and the painted
    /// share has reached the threshold. At a threshold of 0.9, a share of 0.95 with one open zone
    /// is still false. Without a ChangeCounter the share stays 0, so a threshold above 0 is out of
    /// reach.
    /// </summary>
    public virtual bool IsFullyColored =>
        !(IsNeedSafeZones && NotCapturedSafeZones.Any()) && FullyColoredPercent <= ColoredPixelsPercent;

    public IEnumerable<SafeZone> NotCapturedSafeZones => SafeZones.Where(static zone => !zone.IsCaptured);
    public bool CanRemoveQuarantine => TouchedSafeZones.Any();
    public bool HasQuarantineRvButton => SafeZones.Any(static zone => zone.IsActiveRvButton);
    /// <summary>
    /// Where several touched zones qualify, the earliest in SafeZones wins.
    /// </summary>
    public SafeZone? TriggeredSafeZone => TouchedSafeZones.FirstOrDefault(static zone => zone.HasActiveVirusArea);
    public SafeZone? NewTriggeredSafeZone => TouchedSafeZones.FirstOrDefault(static zone => zone.HasNewVirusArea);

    /// <summary>
    /// Reads as null once the stored area has ceased to exist, so the members below can use a null
    /// check and skip a destroyed area.
    /// </summary>
    public RVVirusArea? CurrentRVArea { get => field.Exists() ? field : null; set; }
    public float CurrentRVAreaRadius => CurrentRVArea?.CurrentRadius ?? 0;
    /// <summary>
    /// Also true on a surface that never had a bonus area.
    /// </summary>
    public bool RVAreaIsDestroyed => CurrentRVArea is null;

    private IEnumerable<SafeZone> TouchedSafeZones => NotCapturedSafeZones.Where(static zone => zone.IsStartCapture);

    public virtual void Init(CountryRegion parentRegion, int activeSafeZonesCount, float fullyColoredPercent)
    {
        (ParentRegion, FullyColoredPercent) = (parentRegion, fullyColoredPercent);
        PaintableObj.Node.Layer = PaintingLayer;
        // The fade starts from the present opacity, so it has to be 0 before SetAlpha runs.
        Node.Opacity = 0;
        SetAlpha(1, DissolveAnimDuration);
        if (IsNeedSafeZones)
        {
            InitSafeZones(activeSafeZonesCount);
        }
        InitRvAreas();
    }

    public virtual void DestroyVisual()
    {
        // A retry may lay a new surface before this one has faded.
        Node.FindAll<Collider>().ForEach(static collider => collider.IsEnabled = false);
        PaintableObj.IsEnabled = false;
        SetAlpha(0, DissolveAnimDuration, Node.Destroy);
    }

    public void SetAlpha(float alpha, float duration, Action? onEndAnim = null)
    {
        // Stops the running fade first, or a fade-in and a fade-out would both drive the same
        // opacity.
        _fade?.Kill();
        _fade = Node.FadeTo(alpha, duration).OnComplete(onEndAnim);
    }

    /// <summary>
    /// The order matters to OnFullyColored, which runs last and finds the surface filled, including
    /// what the threshold let the player leave unpainted, and the bonus area disabled.
    /// </summary>
    public void FullyColoredHandler()
    {
        FillRegion();
        DisableRVArea();
        OnFullyColored?.Invoke();
    }

    public void FillRegion() => PaintFill?.Paint(PaintableObj);

    public void SetActiveOutline(bool isActive) => Outline?.SetActive(isActive);

    public SafeZone? GetSafeZoneByIndex(int index) => SafeZones.FirstOrDefault(zone => zone.SafeZoneIndex == index);

    public void CaptureRandomSafeZone()
    {
        if (NotCapturedSafeZones.Any())
        {
            NotCapturedSafeZones.GetRandom().Capture(safeZoneIsActive: true);
        }
    }

    public void CaptureTriggeredSafeZone()
    {
        Log.Error("Safe zones capturing bug | RV Capture Triggered Safe Zone");
        // Takes the first touched zone, whether or not it has an active virus area, which
        // TriggeredSafeZone would demand.
        TouchedSafeZones.FirstOrDefault()?.Capture(safeZoneIsActive: true);
    }

    public void CaptureAllSafeZones() => EachZone(static zone => zone.Capture(safeZoneIsActive: true));

    public void LockSafeZones() => EachZone(static zone => zone.Padlock.Lock());

    public void StartUnlockingSafeZones() => EachZone(static zone => zone.Padlock.StartUnlocking());

    public void UnlockSafeZonesImmediately() => EachZone(static zone => zone.Padlock.UnlockImmediately());

    public bool HaveUnlockedSafeZone() => SafeZones.Any(static zone => !zone.IsLocked);

    public void EnableRVArea() => CurrentRVArea?.Enable();

    public void DisableRVArea() => CurrentRVArea?.Disable();

    public bool IsRVAreaUsed() => CurrentRVArea?.RVAreaIsUsed == true;

    public void OnDestroyCurrentRVArea()
    {
        if (ParentRegion.IsTutorial && CurrentRVArea is { RVAreaIsUsed: false, IsTutorialTarget: false })
        {
            DisableRVArea();
        }
    }

    /// <summary>
    /// The first activeCount zones in list order take part, with their position as index. The rest
    /// are hidden and captured, because an uncaptured one would keep IsFullyColored false. With
    /// five zones and a count of 3, zones 0 to 2 are set up and 3 and 4 are captured.
    /// </summary>
    private void InitSafeZones(int activeCount)
    {
        foreach (var (index, zone) in SafeZones.Index())
        {
            if (index < activeCount)
            {
                zone.Init(ParentRegion, index);
            }
            else
            {
                zone.Capture(safeZoneIsActive: false);
            }
            zone.Node.SetActive(index < activeCount);
        }
    }

    private void InitRvAreas()
    {
        foreach (var area in RvAreas)
        {
            area.OnActivate += () => OnActivateRvArea?.Invoke();
            area.SetScale(ParentRegion.ParticleScale);
            area.Init(ParentRegion, false, 0, false);
            area.Enable();
            ParentRegion.AddArea(area);
        }
        // The first area in the list becomes the main one, which the enable, disable and radius
        // members act on. An empty list leaves it null, and they do nothing or return 0.
        CurrentRVArea = RvAreas.FirstOrDefault();
        CurrentRVArea?.SetAsMain();
    }

    private void EachZone(Action<SafeZone> action)
    {
        foreach (var zone in SafeZones)
        {
            action(zone);
        }
    }
}

/*
 * Tracks one zone from Init until its single capture. Init ties it to a region, hooks up both
 * buttons and starts a check that polls PaintingVisual every frame; full colour there, a finished
 * rewarded video or a direct call all end in Capture. StartCapture, despite its name, only notes
 * which virus areas have touched the zone, for the status properties to report. Capture stops the
 * polling, swaps the visuals and, for a zone that counts, fills its outline through SafeZoneFigure
 * and PaintSphere.
 */
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.LevelMode.SafeZones;

/// <summary>A quarantined patch that must fall before its level can be won: to paint, to sabotage or to a video.</summary>
public sealed class SafeZone : Component, IInteractible
{
    private const float NewAreaTime = 0.1f;

    /// <summary>
    /// Only ever grows: an area that has since gone stays listed, so IsStartCapture remains true
    /// after the first contact.
    /// </summary>
    private readonly List<VirusArea> _collidedAreas = [];
    private Tween? _checkToCaptureSequence;

    public required SafeZonePaintableRegionVisual PaintingVisual { get; init; }
    public required Node DefaultVisual { get; init; }
    public required Node CapturedVisual { get; init; }
    public AudioModule? CaptureSound { get; init; }

    /// <summary>Paints the zone's figure into the region when it falls.</summary>
    public required SphereBrush PaintSphere { get; init; }

    /// <summary>
    /// Must run in order around the outline, because SafeZoneFigure joins each point to the next
    /// and the last to the first. An empty list, or a FillSpacing of zero or less, gives no
    /// strokes.
    /// </summary>
    public required IReadOnlyList<Node> FillFigurePoints { get; init; }
    public required float FillSpacing { get; init; }
    public required IReadOnlyList<Node> PointsAroundSafeZone { get; init; }
    public required IReadOnlyList<Node> PointsAroundSafeZoneOnLock { get; init; }
    public required ColliderRaycastButton RvButton { get; init; }
    public required RewardModule Reward { get; init; }
    public required ColliderRaycastButton ClickTrigger { get; init; }
    public required SafeZoneLock Padlock { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public CountryRegion ParentRegion { get; private set; } = null!;

    /// <summary>Negative for a zone that takes no part in the level.</summary>
    public int SafeZoneIndex { get; private set; } = -1;

    public bool IsActive => SafeZoneIndex >= 0;
    public bool IsCaptured { get; private set; }
    public bool IsLocked => Padlock.IsLocked;
    public bool IsStartCapture => _collidedAreas.Count > 0;
    public bool HasNewVirusArea { get; private set; }
    /// <summary>
    /// Exists is asked first because the list may still hold destroyed areas, whose IsExpand should
    /// not be read.
    /// </summary>
    public bool HasActiveVirusArea => _collidedAreas.Any(static area => area.Exists() && area.IsExpand);
    public bool IsActiveRvButton => RvButton.Node.IsActive;
    public bool IsEndTutorial => ParentRegion.IsEndTutorual;

    /// <summary>Where a particle that is dropped on the zone may stand instead.</summary>
    public IEnumerable<Vector3> PositionsAroundSafeZone =>
        (IsLocked ? PointsAroundSafeZoneOnLock : PointsAroundSafeZone).Select(static point => point.Position);

    /// <summary>
    /// Call it once for each zone, since every call adds another handler to both buttons.
    /// </summary>
    public void Init(CountryRegion parentRegion, int safeZoneIndex)
    {
        (ParentRegion, SafeZoneIndex) = (parentRegion, safeZoneIndex);
        // The 0.8 goes to the base class and does not decide when this zone falls: the visual's
        // own IsFullyColored asks for all its pickers.
        PaintingVisual.Init(parentRegion, activeSafeZonesCount: 0, fullyColoredPercent: 0.8f);
        ClickTrigger.OnClick += () => Interaction.Report(TutorialActionType.clickOnSafeZone);
        RvButton.OnClick += () => Reward.ShowRewardAd(() => Capture(safeZoneIsActive: true));
        StartCheckToCaptureVisual();
    }

    public void StartCheckToCaptureVisual()
    {
        // Ends a check that is still running, so that a repeated call leaves one poll and not two.
        _checkToCaptureSequence?.Kill();
        _checkToCaptureSequence = Tween.EveryFrame(CheckToCapture).TiedTo(this);
    }

    public void StartCapture(VirusArea area)
    {
        // An area that touches the zone again is ignored and does not raise HasNewVirusArea a
        // second time.
        if (!_collidedAreas.Contains(area))
        {
            _collidedAreas.Add(area);
            HasNewVirusArea = true;
            Tween.After(NewAreaTime, () => HasNewVirusArea = false).TiedTo(this);
        }
    }

    /// <param name="safeZoneIsActive">False for a zone that is only put out of the way.</param>
    public void Capture(bool safeZoneIsActive)
    {
        // Painting, video and a loaded save can each get here, so a second call must not paint,
        // play or vibrate again. The flag is set before any of that work, which also covers a call
        // made from within it.
        if (IsCaptured)
        {
            return;
        }
        IsCaptured = true;
        _checkToCaptureSequence?.Kill();
        HideRvButton();
        Log.Error("Safe zones capturing bug | Capture Safe Zone");
        CapturedVisual.SetActive(true);
        DefaultVisual.SetActive(false);
        // A zone put out of the way still counts as captured and changes its look, but adds no
        // paint, sound or haptics.
        if (safeZoneIsActive)
        {
            PaintFigure();
            CaptureSound?.Play();
            TapticController.TriggerTaptic(TapticMode.Medium);
        }
    }

    public void ShowRvButton() => SetActiveRvButton(true);

    public void HideRvButton() => SetActiveRvButton(false);

    public void SetActiveRvButton(bool isActive) => RvButton.SetActive(isActive);

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void CheckToCapture()
    {
        if (PaintingVisual.IsFullyColored)
        {
            Capture(safeZoneIsActive: true);
        }
    }

    private void PaintFigure()
    {
        // The outline is flattened to X and Z for the fill, and each stroke is then put back at
        // the height of the zone's node.
        var figure = new SafeZoneFigure([.. FillFigurePoints.Select(static point => point.Position.XZ())]);
        foreach (var stroke in figure.Strokes(FillSpacing))
        {
            PaintSphere.Paint(stroke.OnMap(Node.Position.Y));
        }
    }
}

/*
 * Grows a disc of infection and paints the surface under it. StartExpandAt stores the particle,
 * stats and surface and tweens to the first radius, after which BeginStepping schedules Step. Step
 * starts waiting children and plays the sphere animation, Widen tweens to the next radius, and
 * EndStep either restarts the sequence or stops it. Each tweened radius passes through ShowRadius,
 * which keeps the collider, ring and paint in line. StopExpand ends both tweens and stops the
 * children in SafeZoneAreas too.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Records;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.SafeZones;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Particles.Visuals.Rings;

namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>A circle of infection that grows step by step and paints its surface as it goes. Its collider is a disc.</summary>
public class VirusArea : VirusAreaTrigger
{
    private const float FirstExpandDuration = 0.1f;

    private Expansion _expansion = new();
    private Tween? _expandingSequence;
    private Tween? _setRadiusTweener;

    /// <summary>Raised at the first contact with a zone that still holds out: whether the particle sabotaged it.</summary>
    public event Action<bool>? OnSabotage;

    public event Action<VirusArea>? OnSpawnSafeZoneArea;

    public required SphereBrush PaintSphere { get; init; }
    public required VirusAreaVisual Visual { get; init; }
    public RadiusVisual? RadiusVisual { get; init; }

    /// <summary>What it grows inside a safe zone; without one it leaves zones alone.</summary>
    public Template<VirusArea>? SafeZoneAreaTemplate { get; init; }

    public float ExpandStep { get; set; } = 1;
    public float ExpandingAnimDurationMultiplier { get; init; } = 0.5f;
    public Ease ExpandEase { get; init; } = Ease.Linear;
    public float WorldYPosition { get; init; }
    public float StartDurationRadius { get; init; } = 0.5f;
    public float MaxDurationRadius { get; init; } = 0.5f;
    public float StartRadius { get; init; } = 1;
    /// <summary>
    /// Compared with a share, not a percentage: 0.5 stands for half.
    /// </summary>
    public float OverflowPercentToDestroyArea { get; init; } = 1;

    /// <summary>In its own units, which <see cref="Scale"/> turns into the map's.</summary>
    public float CurrentRadius { get; set; }

    public float Scale { get; private set; } = 1;
    public float WorldRadius => CurrentRadius * Scale;
    public ParticleStats CurrentParticleStats { get; protected set; } = new();
    public float InfectionRate => CurrentParticleStats.InfectionRate;
    public float MaxRadius => CurrentParticleStats.Radius;
    public DragableVirus? CurrentParticle { get; private set; }
    public PaintableRegionVisual? CurrentPaintableVisual { get; private set; }
    public CountryRegion? CurrentCountryRegion => CurrentPaintableVisual?.ParentRegion;

    public VirusArea? MainArea { get; private set; }
    public SafeZone? ParentSafeZone { get; private set; }
    public bool IsMain => MainArea is null;

    /// <summary>Whether a particle that is dropped inside it gets a head start.</summary>
    public bool IsActive { get; protected set; } = true;

    /// <summary>It grows at this moment.</summary>
    public bool IsExpand { get; private set; }

    /// <summary>It grows, or waits to grow on: paused, picked up or held at its maximum.</summary>
    public bool IsCurrentlyExpanding { get; private set; }

    public SafeZoneAreas SafeZoneAreas => field ??= new SafeZoneAreas(this, area => OnSpawnSafeZoneArea?.Invoke(area));

    public bool StartExpandAt(
        DragableVirus? particle, PaintableRegionVisual? region, Vector3 position, ParticleStats particleStats,
        Expansion expansion)
    {
        // Tweens of an earlier run are stopped before its fields are replaced, so that none of
        // them goes on with the new stats.
        StopExpand(false);
        (CurrentParticle, CurrentParticleStats) = (particle, particleStats);
        (CurrentPaintableVisual, _expansion) = (region, expansion);
        (IsExpand, IsCurrentlyExpanding) = (!CurrentRadius.IsEqFloat(MaxRadius), true);
        // The stop above also halted the children, so they are queued here to resume with this
        // area's next step.
        SafeZoneAreas.ContinueExpandSafeZonesAreas();
        RadiusVisual?.Node.SetActive(particle is not null);
        // Without a surface nothing is tweened and the node stays where it is, though the
        // particle, stats and expansion are already stored.
        if (!region.Exists())
        {
            return false;
        }
        PaintSphere.Layers = LayerMask.Of(region.PaintingLayer);
        SetColor();
        Node.Position = position with { Y = WorldYPosition };

        // With an own first radius of 1 and a maximum of 5, a request of 0 gives 1 and a request
        // of 8 gives 5. MaxRadius must not be negative, or Math.Clamp throws.
        var radius = Math.Clamp(expansion.StartRadius.IsEqZero() ? StartRadius : expansion.StartRadius, 0, MaxRadius);
        var duration = expansion.InstantlyFirstExpand ? 0 : FirstExpandDuration;
        SetRadius(radius, duration, BeginStepping, expansion.PaintOnSurfaceOnStart);
        return true;
    }

    /// <summary>Paints the radius and stays there.</summary>
    public void SetRadiusInstantly(
        DragableVirus? particle, PaintableRegionVisual? region, Vector3 position, ParticleStats particleStats, float startRadius,
        Action? onSetStartRadius = null) =>
        StartExpandAt(particle, region, position, particleStats, new Expansion
        {
            StartRadius = startRadius,
            PaintOnSurfaceOnStart = true,
            OnSetStartRadius = StopAllTweens + onSetStartRadius,
        });

    public virtual void SetRadius(float radius, float duration, Action? onComplete, bool paintOnSurface)
    {
        // The previous tween is killed so that two of them never write CurrentRadius in turn.
        _setRadiusTweener?.Kill();
        _setRadiusTweener = Tween.To(CurrentRadius, radius, duration, value => ShowRadius(value, paintOnSurface))
            .Eased(ExpandEase).OnComplete(onComplete).TiedTo(this);
    }

    public void PaintCircle(float radius)
    {
        // The brush takes the radius even while it is disabled, but then paints nothing.
        PaintSphere.Radius = radius;
        if (PaintSphere.IsEnabled)
        {
            PaintSphere.Paint(Node.Position);
        }
    }

    /// <summary>
    /// With keepActive the area counts as paused: IsCurrentlyExpanding stays set and GetInfo writes
    /// it out. Stepping on afterwards takes a new StartExpandAt.
    /// </summary>
    public virtual void StopExpand(bool keepActive)
    {
        (IsExpand, IsCurrentlyExpanding) = (false, keepActive);
        _expandingSequence?.Kill();
        _setRadiusTweener?.Kill();
        Visual.StopSphereAnim();
        RadiusVisual?.Node.SetActive(false);
        SafeZoneAreas.StopExpandSafeZonesAreas(keepActive);
    }

    public void StopAllTweens() => StopExpand(false);

    public virtual void DestroyArea()
    {
        StopExpand(false);
        Node.Destroy();
    }

    /// <summary>
    /// The node, the brush and Scale have to agree, since WorldRadius is worked out from Scale.
    /// </summary>
    public void SetScale(float scale) => Node.Scaled(Scale = PaintSphere.Scale = scale);

    public void SetParentVirusArea(VirusArea virusArea) => MainArea = virusArea;

    public void SetParentSafeZone(SafeZone safeZone) => ParentSafeZone = safeZone;

    public void SetColor() => PaintSphere.Color = Visual.AreaColor;

    /// <summary>
    /// Height is left out, so this is the distance on the map.
    /// </summary>
    public float DistanceTo(Node other) => Vector2.Distance(Node.Position.XZ(), other.Position.XZ());

    public string GetInfo() =>
        SafeZoneAreasDeserializedInfo.Write(ParentSafeZone?.SafeZoneIndex, Node.Position, CurrentRadius, IsCurrentlyExpanding);

    protected virtual void ShowRadius(float radius, bool paintOnSurface)
    {
        // The collider follows the radius, so contacts with zones and other areas come as the
        // circle grows. The cast demands a DiscCollider.
        CurrentRadius = ((DiscCollider)Collider).Radius = radius;
        RadiusVisual?.SetRadius(radius);
        if (paintOnSurface)
        {
            PaintCircle(radius);
        }
    }

    protected override void Created() =>
        OnEnterSafeZone += (zone, point) => SafeZoneAreas.Enter(zone, point, isSabotage => OnSabotage?.Invoke(isSabotage));

    /// <summary>
    /// Covers a node that is destroyed without going through DestroyArea.
    /// </summary>
    protected override void Destroyed() => StopExpand(false);

    private void BeginStepping()
    {
        // An area without a region counts as not paused. The callback comes after the scheduling,
        // so that one which stops the area, as in SetRadiusInstantly, finds the sequence and can
        // kill it.
        if (CurrentCountryRegion is not { GameIsPaused: true })
        {
            _expandingSequence = Tween.After(0, Step).TiedTo(this);
        }
        _expansion.OnSetStartRadius?.Invoke();
    }

    private void Step()
    {
        SafeZoneAreas.StartPending();
        Visual.PlaySphereAnim(1 / InfectionRate, CurrentRadius, Widen);
    }

    private void Widen()
    {
        _expansion.OnMoveDownSphere?.Invoke();
        // With a maximum of 5 and a step of 2, radius 4 goes to 5. From 5 the clamp gives 5 again,
        // and a step that adds nothing ends the growth instead of repeating.
        var next = Math.Clamp(CurrentRadius + ExpandStep, 0, MaxRadius);
        if (next <= CurrentRadius)
        {
            StopExpand(false);
            return;
        }
        // Higher rates widen faster: with the defaults, rate 2 takes 0.25. Rate 0.5 would take 1,
        // which is over MaxDurationRadius, so StartDurationRadius is used instead.
        var duration = ExpandingAnimDurationMultiplier / InfectionRate;
        SetRadius(next, duration > MaxDurationRadius ? StartDurationRadius : duration, EndStep, paintOnSurface: true);
    }

    private void EndStep()
    {
        var isAtMax = CurrentRadius >= MaxRadius;
        if (isAtMax)
        {
            _expansion.OnMaxRadius?.Invoke();
        }
        // The surface is known to be set, since StartExpandAt begins no tween without one. A fully
        // coloured surface ends the growth even below the maximum.
        if (CurrentPaintableVisual!.IsFullyColored)
        {
            StopExpand(false);
        }
        else if (isAtMax)
        {
            // Normally this is still true and the area is held at its maximum. If OnMaxRadius has
            // just stopped it for good, the flag is false and stays so.
            StopExpand(IsCurrentlyExpanding);
        }
        else
        {
            // Running the sequence again leads back to Step for the next round.
            _expandingSequence?.Restart();
        }
    }
}

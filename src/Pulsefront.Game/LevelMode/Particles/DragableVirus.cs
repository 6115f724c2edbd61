/*
 * Holds one particle's level, stats and slot, and passes the work on to its helpers for area,
 * landing and looks. Init has to come first, because it supplies the upgrade and the productivity
 * from which CalculateStats builds the stats. During a drag, each move shows either the icon or
 * the body, and the drop handlers hand the decision to Landing; CancelDrag sends the particle back
 * instead. A merge calls Upgrade, which raises the level, rebuilds the stats and lets the area
 * grow again.
 */
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Dragging;
using Pulsefront.Game.LevelMode.Particles.Looks;
using Pulsefront.Game.LevelMode.Particles.Records;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.SafeZones;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>
/// The level mode's particle: dragged out of its slot, merged with its like, and dropped on the region to infect it.
/// <see cref="VirusLanding"/> decides where a drop takes it, and <see cref="VirusInfection"/> runs its area.
/// </summary>
public abstract class DragableVirus : DragableObject
{
    private ParticleUpgrade? _particleUpgrade;
    private CountryRegion? _region;

    protected DragableVirus(VirusParts parts) : base(parts.Drag)
    {
        Parts = parts;
        (DragableVisual, DragableHeadPoint) = (parts.Body, parts.Body);
        (Infection, Landing, Looks) = (new VirusInfection(this), new VirusLanding(this), new VirusLooks(this));
    }

    public event Action<CountryRegion>? OnDropInRegion;
    public event Action<int>? OnUpgrade;
    public event Action? OnDestroyParticle;

    /// <summary>Asks the bar for a slot, the given one if it is free; true when one takes the particle.</summary>
    public Func<InventorySlot?, bool>? OnDropInSocket { get; set; }

    public abstract ParticleType Kind { get; }
    public VirusInfection Infection { get; }
    public VirusLanding Landing { get; }
    public VirusLooks Looks { get; }

    public InventorySlot? Slot { get; set; }
    public bool InSlot => Slot is not null;

    /// <summary>True until it has an area, and again once it is back in the bar.</summary>
    public bool IsInInventory { get; internal set; } = true;

    public float PerformanceDrop { get; init; }
    public float Productivity { get; private set; }
    public bool CanSabotage { get; set; }
    public bool WasSabotage { get; private set; }
    public int CurrentLevel { get; private set; }
    /// <summary>
    /// With three configured levels, level 2 is the top, since levels count from 0.
    /// </summary>
    public bool IsAtTopLevel => CurrentLevel == Parts.LevelsSettings.Count - 1;
    public ParticleStats CurrentParticleStats { get; private set; } = new();
    public float Sabotage => CurrentParticleStats.Sabotage;
    /// <summary>
    /// Before Init there is no region to judge by, so the level is 0.
    /// </summary>
    public int EfficiencyLevel => _region is null ? 0 : Kind.GetEfficiencyLevel(_region.Information.RegionClimat);
    public float Scale { get; private set; } = 1;
    public float ColliderRadius => Parts.SelfCollider.Radius * Scale;
    public Sprite Icon => Looks.Current.Icon;
    public bool IsPlayNeedMergeAnimation => Looks.Current.IsPlayNeedMergeAnimation;
    public bool GameIsPaused { get; private set; }

    public CountryRegion? CurrentRegion => Infection.Region;
    /// <summary>
    /// A particle without an area counts as radius 0, so callers need no null check.
    /// </summary>
    public float CurrentVirusAreaRadius => Infection.Area?.CurrentRadius ?? 0;
    public bool ReachedMaxRadius => Infection.ReachedMaxRadius;
    public float TimeFromLastMaxRadius => Infection.TimeFromLastMaxRadius;
    public bool OneTickToBuyNewParticle => Infection.OneTickToBuyNewParticle;

    internal VirusParts Parts { get; }

    public static ParticleDeserealizedInfo DeserealizeInfo(string serializedInfo) =>
        ParticleDeserealizedInfo.Read(serializedInfo);

    public string GetInfo() => ParticleDeserealizedInfo.Write(this);

    public void Init(Vector3 startPosition, ParticleUpgrade particleUpgrade, Node virusIconParent, CountryRegion region)
    {
        // The first region is kept for the outline and the efficiency level; a later Init takes
        // its climate from the region passed in.
        _region ??= region;
        _particleUpgrade = particleUpgrade;
        Infection.Forget();
        Parts.VirusIcon.Init(this, startPosition, virusIconParent, Icon);
        Parts.TriggerModuleWorldSpace.Init(this);
        Node.Position = startPosition;

        var (climate, stats) = (region.Information.RegionClimat, MergedStats());
        // Set before CalculateStats, which multiplies by it. A later merge rebuilds the stats but
        // keeps this factor, since it is worked out here alone.
        Productivity = ProductivityIn(climate, climate switch
        {
            CountryRegionInformation.ClimatType.Cold => stats.ColdResistance,
            CountryRegionInformation.ClimatType.Hot => stats.HeatResistance,
            _ => 1,
        });
        CalculateStats();
    }

    /// <summary>
    /// Needs the upgrade that Init stores. It asks for the upgrade's stats anew and applies the
    /// merges again, instead of scaling the previous result.
    /// </summary>
    public void CalculateStats()
    {
        LogResistance("upgraded", _particleUpgrade!.GetCurrentParticleStats());
        var stats = CurrentParticleStats = MergedStats();
        LogResistance("merged", stats);
        // A productivity of 0.5 halves infection rate, radius, income and sabotage; the quarantine
        // resistances are left as they are.
        stats.InfectionRate *= Productivity;
        stats.Radius *= Productivity;
        stats.Income *= Productivity;
        stats.Sabotage *= Productivity;
        LogResistance("with productivity", stats);
        Parts.MaxRadiusVisual.SetRadius(stats.Radius);
    }

    /// <summary>
    /// The same factor goes to the node, to the vertical drag offset and, through Scale, to
    /// ColliderRadius, so the three must change together.
    /// </summary>
    public void SetScale(float scale) => Node.Scaled(Scale = DragYOffsetMultiplier = scale);

    public bool IsCanMergeWith(DragableVirus virusToUpgrade) => virusToUpgrade.Kind == Kind;

    /// <summary>Takes it one merge level up; at the top level nothing happens.</summary>
    public void Upgrade(bool canSabotage, bool wasSabotage)
    {
        if (IsAtTopLevel)
        {
            return;
        }
        // The observer is told while CurrentLevel still holds the old value.
        PairedParticleObserver.s_Instanse?.OnUpgradeParticle(this);
        CurrentLevel++;
        // Must follow the increment, because it finds the previous look at CurrentLevel - 1.
        Looks.ShowMerge();
        (CanSabotage, WasSabotage) = (canSabotage, wasSabotage);
        // The stats are rebuilt before the area is told to grow again and before listeners hear of
        // the new level.
        CalculateStats();
        Infection.GrowAgain();
        OnUpgrade?.Invoke(CurrentLevel);
        TapticController.TriggerTaptic(TapticMode.Medium);
        Parts.PopUpModule.DeleteMaxRadiusPupUp();
    }

    public void DropInRegion(PaintableRegionVisual paintableRegion, float startRadius, bool loadedFromSave)
    {
        var region = paintableRegion.ParentRegion;
        Parts.MaxRadiusVisual.Node.SetActive(false);
        Node.SetParent(paintableRegion.Node);
        region.TakeVirus(this);
        // Listeners run after the region has taken the particle but before SpawnVirusArea is
        // called, so they can't count on the area of this drop.
        OnDropInRegion?.Invoke(region);
        Parts.OnActiveVirus?.Invoke();
        Looks.Current.ActiveAnimation();
        Infection.SpawnVirusArea(region, startRadius, loadedFromSave);
    }

    public void SpawnSafeZoneArea(Vector3 position, float radius, SafeZone parentSafeZone, bool isActive) =>
        Infection.Area?.SafeZoneAreas.SpawnSafeZoneArea(position, radius, parentSafeZone, isActive);

    /// <summary>
    /// Tries 11 spots about 32.7 degrees apart, on the other particle's collider rim if innerRadius
    /// is set and otherwise on the rim of its area. Null means that each spot was off open land or
    /// taken.
    /// </summary>
    public Vector3? GetAvaiblePosAroundParticle(DragableVirus particle, bool innerRadius) =>
        new FreeSpots(this).AroundParticle(particle, innerRadius);

    /// <summary>
    /// Tries the zone's rim points from the nearest to the farthest; null if none is free.
    /// </summary>
    public Vector3? GetAvaiblePosAroundSafeZone(SafeZone safeZone) => new FreeSpots(this).AroundSafeZone(safeZone);

    public void GamePauseHandler(bool pause)
    {
        GameIsPaused = pause;
        if (pause)
        {
            Infection.Area?.StopExpand(true);
            Looks.PauseGlareAnimation();
        }
        else
        {
            Infection.TryToContinueExpanding();
            Looks.ContinueGlareAnimation();
        }
    }

    public override void StartDrag()
    {
        // A refused drag must leave before the steps below, or the area would be suspended and the
        // outline lit with no drag to undo them.
        if (!IsDragAllowed || !CanDrag)
        {
            return;
        }
        Looks.PauseNeedMergeAnimation();
        Landing.RememberOrigin();
        Log.Debug($"{Node.Name} stop expanding");
        Infection.SuspendExpanding();
        Parts.VirusIcon.ActivateIcon();
        Parts.PopUpModule.DeleteMaxRadiusPupUp();
        ShowHeld(true);
        base.StartDrag();
    }

    public override void StopDrag()
    {
        base.StopDrag();
        LetGo();
    }

    public override void CancelDrag()
    {
        base.CancelDrag();
        // The particle is sent back before LetGo switches off the outline and the turning to the
        // camera.
        Landing.GoBack();
        LetGo();
    }

    /// <summary>Shows either the icon on the canvas or the body on the map.</summary>
    public void EnableIconVisual(bool enable)
    {
        // Has to be read before the body is switched on below: it catches the change from icon to
        // body in the middle of a drag. The "or" keeps a flag that was already set.
        InstantlyMove |= Drag && !enable && !Parts.Body.IsActive;
        // The radius preview belongs to the body in the hand, so it vanishes over the bar, over
        // the sea and after the drop.
        Parts.MaxRadiusVisual.Node.SetActive(Drag && !enable);
        Parts.Body.SetActive(!enable);
        Parts.VirusIcon.SetActive(enable);
    }

    /// <summary>Moves its icon.</summary>
    public Tween MoveTo(Vector3 position, Action? onComplete) => Parts.VirusIcon.MoveTo(position, onComplete);

    public void ShowSabotajePopUp(bool isSabotage)
    {
        // The flag limits the message to one showing, until Upgrade overwrites it with the value
        // it is given.
        if (!WasSabotage && !IsDestroyed)
        {
            WasSabotage = true;
            Parts.PopUpModule.SabotagePopUp(isSabotage);
        }
    }

    /// <summary>Takes it out of play at once, although its node lasts until the frame's end.</summary>
    public void DestroyVirus()
    {
        Infection.DetachArea();
        Parts.VirusIcon.DestroyIcon();
        Tween.KillAllOf(Node);
        Node.SetActive(false);
        Node.Destroy();
    }

    /// <summary>The factor on its stats, given its resistance to that climate (1 where it is warm).</summary>
    protected abstract float ProductivityIn(CountryRegionInformation.ClimatType climate, float resistance);

    /// <summary>
    /// Over a collider the body shows, unless the particle is at a slot of the bar, where the icon
    /// takes its place.
    /// </summary>
    protected override void OnMoveInCollider() => Follow(asIcon: Parts.StickTrigger.AtInventorySlot);

    protected override void OnMoveInVoid() => Follow(asIcon: true);

    protected override void OnDropInColliderHandler(IReadOnlyList<Collider> colliders) => Landing.DropOn(colliders);

    protected override void OnDropInVoidHandler()
    {
        // The icon is brought to the pointer first, so that Landing starts from the look used over
        // the void.
        Follow(asIcon: true);
        Landing.DropInVoid();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        OnDestroyParticle?.Invoke();
        InvokeOnDestroyInteractible();
        // The icon hangs under a parent of its own, so it would outlive a particle whose node is
        // destroyed without DestroyVirus.
        Parts.VirusIcon.DestroyIcon();
    }

    private static void LogResistance(string stage, ParticleStats stats) => Log.Debug(
        $"{stage}     quarantineResistance {stats.QuarantineResistance}         "
        + $"quarantineResistanceBonus   {stats.QuarantineResistanceBonus}");

    /// <summary>
    /// Applies the merge multipliers once for each level gained: level 0 keeps the upgrade's stats,
    /// level 2 applies them twice, the second time on the result of the first.
    /// </summary>
    private ParticleStats MergedStats()
    {
        var stats = _particleUpgrade!.GetCurrentParticleStats();
        for (var level = 0; level < CurrentLevel; level++)
        {
            stats.Upgrade(Parts.MergeMultipliers, Parts.MergeMultiplier);
        }
        return stats;
    }

    private void Follow(bool asIcon)
    {
        Parts.VirusIcon.MoveDragableIconToMouse();
        EnableIconVisual(asIcon);
    }

    private void LetGo()
    {
        PairedParticleObserver.s_Instanse?.TryPauseNeedMergeAnimation(this);
        ShowHeld(false);
    }

    private void ShowHeld(bool isHeld)
    {
        // Before Init there is no region to outline, but the looks are still turned.
        _region?.Visual.PaintableVisual?.SetActiveOutline(isHeld);
        Looks.EnableVisualLookAtCamera(isHeld);
    }
}

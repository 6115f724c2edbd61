/*
 * Seats particles in slots and keeps track of them through a level. Init is called once, then
 * InitOnStartLevel for each level, which empties the bar and, for a continued level, restores
 * slots and particles from the saved text. A bought particle goes through AddVirus, which seats
 * and registers it; one that is dropped back comes through ReturnVirus, which reserves a slot and
 * seats it on arrival. Registration ties a particle's drop and upgrade events to the bar and the
 * merge reports.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Records;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>The bar of slots that bought particles wait in. It is emptied for every level.</summary>
public sealed class Inventory : SavableBase<InventoryData>, IInteractible
{
    /// <summary>
    /// Holds the level's registered particles, placed ones too. Entries stay after a particle is
    /// destroyed, so readers must filter, and HasBought stays true until the next reset.
    /// </summary>
    private readonly List<DragableVirus> _boughtParticles = [];
    private readonly MergeReporter _merges = new();
    private IReadOnlyList<ParticleUpgrade> _paricleUpgrades = [];
    /// <summary>
    /// Goes up with each registration, restored particles included, and never down before a reset.
    /// </summary>
    private ParticlesCounter _boughtParticlesCount;
    private CountryRegion? _currentRegion;
    private Tween? _showUnlockForMoneySlotsSequence;
    private int _currentGameLevel;

    public event Action<ParticlesCounter>? OnBuyParticle;

    public static LocalisedString NoPlaceInInventoryMessage { get; } = "LevelPlay.NoPlaceInInventory";

    public override string SaveKeyPrefix => "inventory";

    public required IReadOnlyList<InventorySlot> InventorySlots { get; init; }

    /// <summary>On the canvas, above the slots.</summary>
    public required Node VirusIconParent { get; init; }

    /// <summary>On the map; particles live under it until they are dropped.</summary>
    public required Node ParticlesParent { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;
    public Vector3 PosForHint => Node.Position;
    public bool HasBought => _boughtParticles.Count > 0;
    public bool HasFreeSlot => FirstAvailable is not null;

    private InventorySlot? FirstAvailable => InventorySlots.FirstOrDefault(static slot => slot.IsAvailable);

    /// <summary>
    /// Call it once: each call subscribes the slots to their presses again and starts one more
    /// merge timer.
    /// </summary>
    public void Init(IReadOnlyList<ParticleUpgrade> particleUpgrades)
    {
        _paricleUpgrades = particleUpgrades;
        EachSlot(static slot => slot.Init());
        _merges.StartMergerTimer(this);
    }

    public void InitOnStartLevel(CountryRegion currentRegion, bool continueLevel, bool hideNotFreeSlotsIfHaveFreeSlots)
    {
        // Set before loading, since CreateParticle and Seat both read the region.
        _currentRegion = currentRegion;
        // The reset also puts the locks back, which loading relies on: LoadSlots can only open
        // slots.
        ResetInventory();
        if (continueLevel)
        {
            LoadParticles();
        }
        StopCheckToShowUnlockForMoneySlots();
        if (hideNotFreeSlotsIfHaveFreeSlots)
        {
            CheckToShowUnlockForMoneySlots();
        }
    }

    public void UpdateCurrentGameLevel(int currentLevel)
    {
        _currentGameLevel = currentLevel;
        ResetInventory();
    }

    /// <summary>Also removes particles in the hand or on their way to a slot; placed ones go with the surface.</summary>
    public void ResetInventory()
    {
        foreach (var particle in _boughtParticles.Where(static other => other.Exists() && (other.IsInInventory || other.Drag)))
        {
            particle.DestroyVirus();
        }
        _boughtParticles.Clear();
        _boughtParticlesCount = default;
        _merges.Reset();
        EachSlot(static slot => slot.Clear());
    }

    /// <summary>Makes a particle in the size of the level's region.</summary>
    public DragableVirus CreateParticle(Template<DragableVirus> template)
    {
        var particle = ParticlesParent.Instantiate(template);
        particle.SetScale(_currentRegion!.ParticleScale);
        return particle;
    }

    /// <summary>Puts a new particle into the first available slot; without one it is destroyed.</summary>
    public bool AddVirus(DragableVirus virus)
    {
        if (FirstAvailable is not { } slot)
        {
            virus.DestroyVirus();
            return false;
        }
        Seat(virus, slot, isFirst: true);
        Register(virus);
        // Comes after Register, so the count already includes this particle.
        OnBuyParticle?.Invoke(_boughtParticlesCount);
        return true;
    }

    /// <summary>Registers a particle that was restored on the region.</summary>
    public void InitParticle(DragableVirus particle, CountryRegion region)
    {
        particle.Init(Node.Position, GetUpgradeForParticle(particle), VirusIconParent, region);
        Register(particle);
    }

    /// <summary>
    /// Prefers the given slot and falls back to the first available one, for example when the old
    /// place was filled during the drag. Returns false, and moves nothing, when no slot is
    /// available.
    /// </summary>
    public bool ReturnVirus(DragableVirus virus, InventorySlot? slot)
    {
        if ((slot is { IsAvailable: true } ? slot : FirstAvailable) is not { } target)
        {
            return false;
        }
        // Reserves the slot for the flight, so that a purchase made meanwhile cannot take it.
        // Dragging is off until the particle is handed out again.
        target.SetFree(false);
        virus.SetCanDrag(false);
        virus.MoveTo(target.Node.Position, () => Seat(virus, target, isFirst: false));
        return true;
    }

    /// <summary>
    /// Counts seated particles; one still on its way to its reserved slot is not included.
    /// </summary>
    public int GetParticleCountInInventory(Predicate<DragableVirus> predicate) =>
        InventorySlots.Count(slot => slot.CurrentContaining is { } particle && predicate(particle));

    public ParticleUpgrade GetUpgradeForParticle(DragableVirus particle) => particle.Kind.GetUpgradeForVirus(_paricleUpgrades);

    public void Activate(bool activate) => Node.SetActive(activate);

    /// <summary>Hides the slots that cost lab points until every ordinary one is taken.</summary>
    public void CheckToShowUnlockForMoneySlots()
    {
        _showUnlockForMoneySlotsSequence?.Kill();
        EachSlot(static slot => slot.Node.SetActive(!slot.UnlockForMoney));
        // Looks each frame until no slot that is open by default is free, then shows the whole
        // bar. Reserved slots count as taken, and slots opened by a reward are not considered.
        _showUnlockForMoneySlotsSequence = Tween.EveryFrame(() =>
        {
            if (!InventorySlots.Any(static slot => slot is { UnlockedByDefault: true, IsFree: true }))
            {
                StopCheckToShowUnlockForMoneySlots();
            }
        }).TiedTo(this);
    }

    public void StopCheckToShowUnlockForMoneySlots()
    {
        _showUnlockForMoneySlotsSequence?.Kill();
        EachSlot(static slot => slot.Node.SetActive(true));
    }

    /// <summary>
    /// Three slots with only the second locked give ";0;1;0". The flags have no names, so loading
    /// matches them to the slots by order.
    /// </summary>
    public void SaveSlots() => Data.lockedSlots = string.Concat(InventorySlots.Select(static slot => slot.IsLock ? ";1" : ";0"));

    public void LoadSlots()
    {
        // Zip ends with the shorter side, so a slot without a flag keeps its state.
        foreach (var (flag, slot) in RecordText.Entries(Data.lockedSlots).Zip(InventorySlots))
        {
            if (flag == "0")
            {
                slot.Unlock();
            }
        }
    }

    public void SaveParticles() => Data.particlesInInventory = string.Concat(
        _boughtParticles.Where(static particle => particle is { IsDestroyed: false, IsInInventory: true })
            .Select(static particle => particle.GetInfo() + ";"));

    public void LoadParticles()
    {
        // Slots come first, because AddVirus seats particles in unlocked slots only.
        LoadSlots();
        ParticleDeserealizedInfo.ReadList(Data.particlesInInventory).ForEach(Restore);
    }

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void Restore(ParticleDeserealizedInfo record)
    {
        // A record is skipped when its type has no template or no slot is available; in the second
        // case AddVirus has already destroyed the new particle.
        if (LevelsController.Instance.TemplateOf(record.ParticleType) is not { } template
            || CreateParticle(template) is var particle && !AddVirus(particle))
        {
            return;
        }
        // Replays the upgrades up to the saved level. The second test ends the loop if the record
        // asks for more than the top level.
        while (particle.CurrentLevel < record.CurrentLevel && !particle.IsAtTopLevel)
        {
            particle.Upgrade(canSabotage: false, wasSabotage: false);
        }
        (particle.Node.Position, particle.CanSabotage) = (record.Position, record.CanSabotage);
        Interaction.ReportCreated(particle);
    }

    /// <summary>
    /// Shared by new and returning particles. Only isFirst tells them apart, and it makes the slot
    /// run its purchase callback.
    /// </summary>
    private void Seat(DragableVirus virus, InventorySlot slot, bool isFirst)
    {
        virus.SetCanDrag(false);
        virus.Init(slot.Node.Position, GetUpgradeForParticle(virus), VirusIconParent, _currentRegion!);
        slot.SetVirus(virus, isFirst);
    }

    /// <summary>
    /// Once for each particle: a second call would add another upgrade handler and list and count
    /// it twice.
    /// </summary>
    private void Register(DragableVirus particle)
    {
        particle.OnDropInSocket = slot => ReturnVirus(particle, slot);
        // The level number is read when the upgrade happens, not when the particle is registered.
        particle.OnUpgrade += level => _merges.OnUpgradeParticle(particle, level, _currentGameLevel);
        _boughtParticles.Add(particle);
        _boughtParticlesCount = _boughtParticlesCount.WithOneMore(particle.Kind);
    }

    private void EachSlot(Action<InventorySlot> action)
    {
        foreach (var slot in InventorySlots)
        {
            action(slot);
        }
    }
}

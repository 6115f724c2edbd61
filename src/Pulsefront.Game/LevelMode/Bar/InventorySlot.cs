/*
 * Holds at most one particle and a lock state. The bar seats a particle with SetVirus, may reserve
 * the slot beforehand with SetFree, and empties it with Clear. A press goes to SpawnObject, which
 * tries to unlock a locked slot and otherwise hands the particle over for dragging. IsFree and the
 * lock are separate, and a slot is available only when it is both free and unlocked.
 */
using System.Globalization;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Dragging;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>One place of the bar. A press hands out its particle, or opens it if it is locked.</summary>
public sealed class InventorySlot : ObjectPlacingButton, IInteractible
{
    /// <summary>
    /// Starts as Unlocked, the first enum value, whatever the default state says; the lock takes
    /// hold with the first Lock, which Clear reaches through SetUnlockPrice.
    /// </summary>
    private UnlockSlotType _currentUnlockState;

    public required Control Control { get; init; }
    public required VirusVisualModule VisualModule { get; init; }
    public required Image IconImage { get; init; }
    public UnlockSlotType DefaultUnlockState { get; init; }
    public ObjectsActivator LockByMoneyObjects { get; init; } = new();
    public ObjectsActivator LockByRewardObjects { get; init; } = new();
    public Label? UnlockPriceText { get; init; }
    public string UnlockPriceTextFormat { get; init; } = "{0}";
    public Node? AvailableBuyObject { get; init; }
    public RewardModule? UnlockRV { get; init; }
    public ClipPlayer? MergeClip { get; init; }
    public Action? OnByParticle { get; init; }
    public Action? OnMergeVirus { get; init; }
    public Action? OnUnlock { get; init; }

    public Interaction Interaction { get; } = Interaction.OnlyAny();
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;
    public Vector3 PosForHint => Node.Position;

    /// <summary>False while it holds a particle, or one is on its way to it.</summary>
    public bool IsFree { get; private set; } = true;

    public bool IsLock => _currentUnlockState != UnlockSlotType.Unlocked;
    public bool IsAvailable => IsFree && !IsLock;
    public bool UnlockForMoney => DefaultUnlockState == UnlockSlotType.Money;
    public bool UnlockedByDefault => DefaultUnlockState == UnlockSlotType.Unlocked;
    public DragableVirus? CurrentContaining => DragableObject as DragableVirus;

    public void Init()
    {
        Control.Pressed += SpawnObject;
        if (UnlockForMoney)
        {
            // Keeps the sign that the slot can be paid for in step with the lab points.
            LabPointsController.s_Instance.OnSetCount += (count, _) => CheckAvailableBuy(count);
        }
        UpdateVisual();
    }

    /// <summary>
    /// Links both ways: the slot holds the particle and the particle knows its slot. isFirst is
    /// true for a particle new to the bar and false for one coming back.
    /// </summary>
    public void SetVirus(DragableVirus virus, bool isFirst)
    {
        (DragableObject, virus.Slot, IsFree) = (virus, this, false);
        virus.EnableIconVisual(true);
        SetActiveNeedMergeAnimation(virus.IsPlayNeedMergeAnimation);
        SetIcon(virus.Icon);
        if (isFirst)
        {
            OnByParticle?.Invoke();
        }
    }

    /// <summary>Destroys its particle, and locks it again if it began locked.</summary>
    public void Clear()
    {
        // Must come before Empty, which drops the reference to the particle.
        CurrentContaining?.DestroyVirus();
        Empty();
        SetUnlockPrice();
    }

    /// <summary>
    /// Reserves or frees the place without touching the particle, so a reserved slot can be taken
    /// while CurrentContaining is still null.
    /// </summary>
    public void SetFree(bool isFree) => IsFree = isFree;

    /// <summary>
    /// The label, the test and the charge all take the price from here, so they agree.
    /// </summary>
    public int GetCurrentUnlockPrice() => 1;

    public void SetUnlockPrice()
    {
        Lock();
        UnlockPriceText?.Text = string.Format(CultureInfo.InvariantCulture, UnlockPriceTextFormat, GetCurrentUnlockPrice());
    }

    public void CheckAvailableBuy(int moneyCount) => AvailableBuyObject?.SetActive(moneyCount >= GetCurrentUnlockPrice());

    public void UpdateVisual()
    {
        LockByMoneyObjects.SetActive(_currentUnlockState == UnlockSlotType.Money);
        LockByRewardObjects.SetActive(_currentUnlockState == UnlockSlotType.Reward);
    }

    /// <summary>
    /// An unlocked slot does nothing when it is empty, its particle may not be dragged or the drag
    /// observer is not running.
    /// </summary>
    public override void SpawnObject()
    {
        if (IsLock)
        {
            TryUnlock();
        }
        else if (CurrentContaining is { IsDragAllowed: true } virus && DragableObjectsObserver.Instance.IsRunning)
        {
            virus.SetCanDrag(true);
            virus.Node.Position = Node.Position;
            base.SpawnObject();
            virus.Slot = null;
            // Only after the base call, since this clears DragableObject. From here the slot is
            // free, so a purchase may fill it while the particle is in the hand.
            Empty();
        }
    }

    public void Unlock() => SetState(UnlockSlotType.Unlocked);

    /// <summary>
    /// Returns to the default state, so a slot that is open by default stays open.
    /// </summary>
    public void Lock() => SetState(DefaultUnlockState);

    public void SetActiveNeedMergeAnimation(bool isActive)
    {
        if (isActive)
        {
            VisualModule.PlayNeedMergeAnimation();
        }
        else
        {
            VisualModule.StopNeedMergeAnimation();
        }
    }

    /// <summary>
    /// Without an icon the image is switched off too, so that an empty slot draws no blank picture.
    /// </summary>
    public void SetIcon(Sprite? icon) => (IconImage.Sprite, IconImage.IsEnabled) = (icon, icon is not null);

    public void OnMergeVirusHandler() => OnMergeVirus?.Invoke();

    public void MergeAnimation() => MergeClip.SafePlay();

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void TryUnlock()
    {
        if (!Interaction.CanAct)
        {
            return;
        }
        var labPoints = LabPointsController.s_Instance;
        if (_currentUnlockState == UnlockSlotType.Reward)
        {
            // The slot stays locked until the ad module calls back. Delegates add up even if
            // OnUnlock is null, leaving just Unlock.
            UnlockRV?.ShowRewardAd(Unlock + OnUnlock);
        }
        else if (labPoints.MoneyCount < GetCurrentUnlockPrice())
        {
            labPoints.NotEnoughMoney();
        }
        else
        {
            // Opened before the callback, so OnUnlock handlers find the slot unlocked.
            Unlock();
            labPoints.SpendMoney(GetCurrentUnlockPrice(), 0);
            OnUnlock?.Invoke();
        }
    }

    /// <summary>
    /// Leaves the lock alone: a slot that has been opened stays open when its particle is taken
    /// out.
    /// </summary>
    private void Empty()
    {
        (DragableObject, IsFree) = (null, true);
        SetIcon(null);
        SetActiveNeedMergeAnimation(false);
    }

    /// <summary>
    /// The one place that changes the lock state, so the lock pictures follow each change.
    /// </summary>
    private void SetState(UnlockSlotType state)
    {
        _currentUnlockState = state;
        UpdateVisual();
    }
}

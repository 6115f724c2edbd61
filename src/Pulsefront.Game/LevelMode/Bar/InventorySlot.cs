using System.Globalization;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Dragging;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>One place of the bar. A press hands out its particle, or opens it if it is locked.</summary>
public sealed class InventorySlot : ObjectPlacingButton, IInteractible
{
    private const int UnlockPrice = 1;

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
    public ClipPlayer? MergeAnimation { get; init; }
    public Action? OnByParticle { get; init; }
    public Action? OnMergeVirus { get; init; }
    public Action? OnUnlock { get; init; }

    public Interaction Interaction { get; } = Interaction.OnlyAny();
    public Vector3 PosForHint => Node.Position;

    /// <summary>False while it holds a particle, or one is on its way to it.</summary>
    public bool IsFree { get; set; } = true;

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
            LabPointsController.s_Instance.OnSetCount += (count, _) => AvailableBuyObject?.SetActive(count >= UnlockPrice);
        }
        UnlockPriceText?.Text = string.Format(CultureInfo.InvariantCulture, UnlockPriceTextFormat, UnlockPrice);
        SetState(UnlockSlotType.Unlocked);
    }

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
        CurrentContaining?.DestroyVirus();
        Empty();
        Lock();
    }

    public override void SpawnObject()
    {
        if (IsLock)
        {
            TryUnlock();
        }
        else if (CurrentContaining is { IsDragAllowed: true } virus && DragableObjectsObserver.Instance.IsRunning)
        {
            (virus.CanDrag, virus.Node.Position) = (true, Node.Position);
            base.SpawnObject();
            virus.Slot = null;
            Empty();
        }
    }

    public void Unlock() => SetState(UnlockSlotType.Unlocked);

    public void Lock() => SetState(DefaultUnlockState);

    public void SetActiveNeedMergeAnimation(bool isActive) => VisualModule.SetNeedMergeAnimation(isActive);

    public void SetIcon(Sprite? icon) => (IconImage.Sprite, IconImage.IsEnabled) = (icon, icon is not null);

    /// <summary>Its particle has merged and now looks like this.</summary>
    public void ShowMerge(Sprite icon)
    {
        SetIcon(icon);
        OnMergeVirus?.Invoke();
        MergeAnimation.SafePlay();
    }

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
            UnlockRV?.ShowRewardAd(Unlock + OnUnlock);
        }
        else if (labPoints.MoneyCount < UnlockPrice)
        {
            labPoints.NotEnoughMoney();
        }
        else
        {
            Unlock();
            labPoints.SpendMoney(UnlockPrice, 0);
            OnUnlock?.Invoke();
        }
    }

    private void Empty()
    {
        (DragableObject, IsFree) = (null, true);
        SetIcon(null);
        SetActiveNeedMergeAnimation(false);
    }

    private void SetState(UnlockSlotType state)
    {
        _currentUnlockState = state;
        LockByMoneyObjects.SetActive(state == UnlockSlotType.Money);
        LockByRewardObjects.SetActive(state == UnlockSlotType.Reward);
    }
}

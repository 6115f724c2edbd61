/*
 * Turns a click into a sale when guidance, lab points and a free slot all allow it. Init connects
 * the button to the bar, the lab points and its kind's upgrades, and must come before InitOnLevel,
 * which sets the level's prices. Sell makes the particle, seats it in the bar, raises the price,
 * stores the price step in the save data and charges the old price. OnClick goes out last and
 * drives the hints and offers of the group.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Looks;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.LevelMode.Buying;

/// <summary>Sells particles of one kind into the bar, each dearer than the last.</summary>
public sealed class BuyVirusButton : BuyButtonOld<BuyVirusButtonData>, IInteractible
{
    private readonly SabotageBag _canSabotage = new();
    private Inventory _inventory = null!;
    private ParticleUpgrade? _tree;
    private Tween? _effectiveAnimationSequence;

    /// <summary>Raised after every purchase.</summary>
    public event Action? OnClick;

    public override string SaveKeyPrefix => TemplateName;

    public required ParticleType Kind { get; init; }
    public required string TemplateName { get; init; }
    public required Template<DragableVirus> VirusTemplate { get; init; }
    public required ParticlePrices Prices { get; init; }
    public required Label TxtPrice { get; init; }
    public required SkillLabels Skills { get; init; }
    public Node? LockObject { get; init; }
    public ClipPlayer? ButtonAnimation { get; init; }
    public Wobble? SelectAnimations { get; init; }
    public float SelectButtonAnimDuration { get; init; } = 2;
    public ParticleEffect? ShowPS { get; init; }
    public BuyVirusInfoButton? InfoButton { get; init; }
    public Node? TutorialPopupVisual { get; init; }

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.buyParticle);
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;
    public Vector3 PosForHint => Node.Position;
    public bool IsActive => Node.IsActive;
    public int Price => PriceInstruction.GetPrice();
    /// <summary>
    /// Needs all three: permission, enough lab points and a free slot. Buy_ClickHandler relies on
    /// this to work out why a sale failed.
    /// </summary>
    public bool CanBuyParticle => MayBuy && LabPointsController.s_Instance.MoneyCount >= Price && _inventory.HasFreeSlot;

    private bool MayBuy => Interaction.CanAct || Interaction.Allowed == TutorialActionType.buyFirstParticle;
    /// <summary>
    /// Made on first use for level 0, so that the price can be read before InitOnLevel, for example
    /// by a change of the lab points.
    /// </summary>
    private ParticlePriceInstruction PriceInstruction { get => field ??= new(0, Prices); set; }

    public void Init(Inventory inventory, IReadOnlyList<ParticleUpgrade> particleUpgrades)
    {
        (_inventory, _tree) = (inventory, Kind.GetUpgradeForVirus(particleUpgrades));
        LabPointsController.s_Instance.OnSetCount += (count, _) => CheckLock(count);
        // Keeps the shown skills current when an upgrade is bought.
        _tree.OnBuySubUpgrade += UpdateParticleStats;
    }

    public void InitOnLevel(int numberLevel, bool loadData)
    {
        // Each level starts with its own prices. The rises of earlier purchases come back only
        // when saved data is loaded; otherwise the step is 0.
        PriceInstruction = new ParticlePriceInstruction(numberLevel, Prices);
        SetUpgradeCostLevelOnLoad(loadData ? Data.upgradeCostLevel : 0);
        UpdateParticleStats();
    }

    public override void Buy_ClickHandler()
    {
        var labPoints = LabPointsController.s_Instance;
        // Tested first, so a lack of lab points is answered even if the bar is full or guidance
        // forbids buying.
        if (labPoints.MoneyCount < Price)
        {
            if (Interaction.Permits(TutorialActionType.tryToBuyWithoutMoney))
            {
                Interaction.Report(TutorialActionType.tryToBuyWithoutMoney);
            }
            labPoints.NotEnoughMoney();
        }
        else if (CanBuyParticle)
        {
            Sell();
        }
        else if (MayBuy)
        {
            MessageCanvas.Instance.ShowMessage(Inventory.NoPlaceInInventoryMessage.ToString());
        }
    }

    public void UpdateParticleStats() => Skills.Show(Kind, _tree!.GetCurrentParticleStats());

    public void SetUpgradeCostLevelOnLoad(int upgradeCostLevel)
    {
        PriceInstruction.SetUpgradeCostLevel(upgradeCostLevel);
        UpdatePriceText();
    }

    public void UpdatePriceText() => TxtPrice.Text = $"{Price}";

    /// <summary>
    /// Follows the money only; a full bar does not show the lock.
    /// </summary>
    public void CheckLock(int moneyCount) => SetLock(moneyCount < Price);

    public void SetLock(bool isLock) => LockObject?.SetActive(isLock);

    public void SetCanSabotage(DragableVirus virus) => virus.CanSabotage = _canSabotage.Draw(virus.Sabotage);

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void SetActiveInfoButton(bool isActive) => InfoButton?.EnableButtonVisual(isActive);

    public void SetEffectiveAnimation(bool isEffective)
    {
        // Without this, the timer of an earlier hint could cut the new one short.
        _effectiveAnimationSequence?.Kill();
        StopSelectAnimation();
        if (isEffective)
        {
            PlaySelectAnimation();
            _effectiveAnimationSequence = Tween.After(SelectButtonAnimDuration, StopSelectAnimation).TiedTo(this);
        }
    }

    public void PlaySelectAnimation() => SelectAnimations?.Play();

    public void StopSelectAnimation() => SelectAnimations?.Stop();

    public void PlayShowPS() => ShowPS.SafePlay();

    /// <summary>
    /// Sets what guidance lets this button do. The popup shows for the first purchase only, so any
    /// other action, nothing included, hides it.
    /// </summary>
    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        TutorialPopupVisual?.SetActive(actionType == TutorialActionType.buyFirstParticle);
    }

    public void DisallowAction() => AllowAction(TutorialActionType.nothing);

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void Sell()
    {
        var particle = _inventory.CreateParticle(VirusTemplate);
        // Hands over a function, not a number: whoever calls it gets the price of that moment,
        // which after this sale is the raised one.
        particle.Infection.ProvideCurrentParticlePrice(() => Price);
        PairedParticleObserver.s_Instanse?.AddParticle(particle);
        // Sell runs only when a slot is free, so the particle is seated here and not destroyed.
        _inventory.AddVirus(particle);
        SetCanSabotage(particle);

        // Kept before the rise, so the player pays the price that was shown.
        var price = Price;
        PriceInstruction.IncreasePrice();
        Data.upgradeCostLevel = PriceInstruction.GetUpgradeCostLevel();
        // Charged after the rise, so a lock check set off by the spending uses the next price.
        // With 21 points and prices of 10 and then 12, 10 are paid and the 11 left lock the
        // button.
        LabPointsController.s_Instance.SpendMoney(price, 0);
        UpdatePriceText();
        ButtonAnimation.SafePlay();
        TapticController.TriggerTaptic(TapticMode.Medium);

        Interaction.ReportCreated(particle);
        // Reports the action allowed at the moment, so the same line serves buyParticle and
        // buyFirstParticle.
        Interaction.Report(Interaction.Allowed);
        // Reached only by a completed sale, so refused clicks do not count towards the group's
        // offer.
        OnClick?.Invoke();
    }
}

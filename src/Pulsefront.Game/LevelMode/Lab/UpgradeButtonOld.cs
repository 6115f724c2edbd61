/*
 * Displays one upgrade as a card whose state comes from Init and whose price display is refreshed
 * on every tick. The page calls Init again after each purchase, so it must be repeatable on the
 * same card. A click raises OnClickUpgradeButton, which the page ties to the purchase, and the
 * page then calls OnBuyUpgradeHandler for the delayed OnByUpgrade action. The special line is a
 * nested card of the same type, with its own state and price.
 */
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>The card of one entry, or of its special line: bought, on sale or still locked.</summary>
public sealed class UpgradeButtonOld : BaseButtonOld
{
    private const float CelebrationDelay = 0.1f;

    private int _upgradePrice;
    private bool _reachedRequiredLevel;
    private bool _iconIsInitialized;

    public event Action? OnClickUpgradeButton;

    public UpgradeInfoButton? UpgradeInfoButton { get; init; }
    public UpgradeButtonOld? SpecialUpgradeButton { get; init; }

    /// <summary>The look of a bought card.</summary>
    public required Node ActiveVisual { get; init; }

    public required Node InactiveVisual { get; init; }
    public required Node ActiveIconHolder { get; init; }
    public required Node InactiveIconHolder { get; init; }
    public required Label NameText { get; init; }
    public required Label PercentText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PriceText { get; init; }
    public required Node LockIcon { get; init; }
    public required Node AbleToBuyIcon { get; init; }
    public required Node MoneyCostVisual { get; init; }
    public required Node RvCostVisual { get; init; }

    /// <summary>Greys the price while it cannot be paid.</summary>
    public ButtonAnimation? CostAnimation { get; init; }

    /// <summary>The line to the next entry.</summary>
    public Node? ConnectionStick { get; init; }

    public Action? OnByUpgrade { get; init; }

    public int TreeIndex { get; private set; }
    public bool SubUpgradeIsBought { get; private set; }

    /// <summary>
    /// Bought and reached are passed in separately. A main entry already bought arrives as bought
    /// but not able to buy, so neither the lock nor the sale mark shows; with both false the card
    /// is locked.
    /// </summary>
    private bool IsOnSale => _reachedRequiredLevel && !SubUpgradeIsBought;
    private bool IsShortOfDna => DNAPointsController.Instance.PointsCount < _upgradePrice;

    public void Init(
        UpgradeInfoWindow upgradeInfoWindow, ParticleSubUpgrade targetSubUpgrade, int price, bool isBought, bool isAbleToBuy,
        int subUpgradeTreeLevel, bool disableConnectionStick)
    {
        (_upgradePrice, SubUpgradeIsBought, _reachedRequiredLevel) = (price, isBought, isAbleToBuy);
        // Each Init hides the special line, so the page has to initialise and show it after the
        // main card.
        SpecialUpgradeButton?.Hide();
        Describe(upgradeInfoWindow, targetSubUpgrade, subUpgradeTreeLevel);
        ActiveVisual.SetActive(isBought);
        InactiveVisual.SetActive(!isBought);
        ActiveIconHolder.SetActive(isBought);
        InactiveIconHolder.SetActive(!isBought);
        LockIcon.SetActive(!isAbleToBuy && !isBought);
        AbleToBuyIcon.SetActive(IsOnSale);
        // Follows the sale state alone; a lack of DNA greys the price but leaves the button
        // interactable.
        Button.IsInteractable = IsOnSale;
        ConnectionStick?.SetActive(!disableConnectionStick);
        PriceText.Text = $"{price}";
        SetCostVisual();
    }

    public void SetTreeIndex(int treeIndex) => TreeIndex = treeIndex;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>
    /// An entry on sale counts as buyable with enough DNA or with a video on offer. Having exactly
    /// the price is enough.
    /// </summary>
    public bool CheckAbleToBuy() => IsOnSale && (!IsShortOfDna || FreeUpgradeRV.Instance.CanShow);

    public void OnBuyUpgradeHandler() => Tween.After(CelebrationDelay, () => OnByUpgrade?.Invoke()).TiedTo(this);

    protected override void OnClickHandler()
    {
        // Raised ahead of the base handler, so the purchase is requested before OnClick listeners
        // and the tutorial's one-time action run.
        OnClickUpgradeButton?.Invoke();
        base.OnClickHandler();
    }

    /// <summary>
    /// The DNA balance and the video offer can change without a new Init, so both are read again
    /// here.
    /// </summary>
    protected override void Tick() => SetCostVisual();

    private void Describe(UpgradeInfoWindow window, ParticleSubUpgrade line, int level)
    {
        NameText.Text = line.UpgradeName.ToUpperInvariant();
        PercentText.Text = line.DescribeStep(level);
        DescriptionText.Text = line.Describe(level);
        UpgradeInfoButton?.Init(window, line.UpgradeName, DescriptionText.Text, line.UpgradeType, line.ParticleType);
        // Init runs repeatedly on one card, and instantiating each time would pile up icons in the
        // holders.
        if (!_iconIsInitialized)
        {
            _iconIsInitialized = true;
            ActiveIconHolder.Instantiate(line.ActiveIconTemplate);
            InactiveIconHolder.Instantiate(line.InactiveIconTemplate);
        }
    }

    private void SetCostVisual()
    {
        // At a price of 50 with 30 points, an available video replaces the price and the card
        // stays unlocked; without a video, the price shows greyed.
        var costsVideo = IsShortOfDna && FreeUpgradeRV.Instance.CanShow;
        RvCostVisual.SetActive(IsOnSale && costsVideo);
        MoneyCostVisual.SetActive(IsOnSale && !costsVideo);
        CostAnimation?.SetLocked(!CheckAbleToBuy());
    }
}

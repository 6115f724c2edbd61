/*
 * Presents a tree as a list of fixed places and spawns cards only for places near the visible
 * area. PrepareButtons creates the places once; Show and scrolling then add or remove cards. The
 * tree's current level drives everything: it decides which entry is bought, on sale or locked, and
 * where the page scrolls to. A card's click goes to the tree's Upgrade, whose callback redraws the
 * cards, moves to the next entry and raises OnByUpgrade. On each tick the page also scrolls to a
 * tutorial's button that is out of view.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>One tree as a scrolling chain of entries. Only those near the view have buttons.</summary>
public sealed class UpgradesScreenPage : PanelBase
{
    private const float NavigationDelay = 0.1f;
    private const float NavigationDuration = 1;

    /// <summary>
    /// One place per entry in the same order, so an index here is also an index into Entries.
    /// </summary>
    private readonly List<ButtonPosition> _buttonsPositions = [];
    private Tween? _scroolTweener;

    public event Action? OnByUpgrade;

    public required ParticleUpgrade TargetParticleUpgrade { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>The room that an entry takes in the list, given whether its special line shows.</summary>
    public required Func<bool, Vector2> ButtonSize { get; init; }

    public required Template<UpgradeButtonOld> UpgradeButtonTemplate { get; init; }
    public required UpgradeInfoWindow UpgradeInfoWindow { get; init; }
    public required LabPageButton LabPageButton { get; init; }
    public required Node AbleToBuyArrow { get; init; }
    /// <summary>
    /// The margin around the view within which cards are kept, so that they exist slightly before
    /// they scroll in.
    /// </summary>
    public float RangeFromContentBoundsToDestroy { get; init; } = 10;

    public ParticleUpgrade ParticleUpgrade => TargetParticleUpgrade;
    public bool BoughtFirstUpgrade => TreeLevel > 0;
    /// <summary>
    /// The earliest entry that holds a card at the moment, which need not be entry 0 after
    /// scrolling. Throws while no card is spawned.
    /// </summary>
    public UpgradeButtonOld FirstUpgradeButton => SpawnedButtons.First();

    private IEnumerable<UpgradeButtonOld> SpawnedButtons =>
        _buttonsPositions.Select(static position => position.AttachedButton).OfType<UpgradeButtonOld>();

    private IReadOnlyList<ParticleSubUpgradeSettings> Entries => ParticleUpgrade.SubUpgradesOrder;
    /// <summary>
    /// Both the number of main entries bought and the index of the one on sale: at level 3, entries
    /// 0 to 2 are bought, 3 is on sale and the rest are locked.
    /// </summary>
    private int TreeLevel => ParticleUpgrade.CurrentLevel;
    private Node UpgradeButtonsContainer => ScrollRect.Content;

    public void PrepareButtons()
    {
        _buttonsPositions.AddRange(Entries.Select(_ => new ButtonPosition(UpgradeButtonsContainer.Child("ButtonContainer"))));
        // No cards exist yet, so this only sizes the places; the cards come with Show or
        // scrolling.
        UpdateAllButtons();
        LabPageButton.OnClick += Show;
        ScrollRect.Scrolled += _ => DestroyInvisibleButtons();
    }

    public override void Show()
    {
        base.Show();
        // Sizes may just have changed, and both the visibility test and the scroll target read
        // positions that depend on the layout.
        Layout.UpdateAll();
        DestroyInvisibleButtons();
        // With the whole tree bought there is no next entry, so the page goes to the last one. The
        // tree must have at least one entry.
        NavigateTo((GetNotBoughtButton() ?? _buttonsPositions[^1]).Point);
    }

    public void UpdateAllButtons()
    {
        foreach (var (index, position) in _buttonsPositions.Index())
        {
            // Places without a card are sized too, since they hold the room that keeps the others
            // in position. Buying an entry with a special line changes its size.
            position.Point.Size = ButtonSize(ShowsSpecial(index));
            if (position.ButtonIsAttached)
            {
                UpdateButton(position.AttachedButton!);
            }
        }
    }

    public ButtonPosition? GetNotBoughtButton() => _buttonsPositions.ElementAtOrDefault(TreeLevel);

    public bool ButtonIsVisible(ButtonPosition pos) => PositionIsVisible(pos.Point, RangeFromContentBoundsToDestroy);

    /// <summary>The player's own scrolling wins over the page's.</summary>
    public void CheckToStopNavigation()
    {
        if (Pointer.IsDown)
        {
            _scroolTweener?.Kill();
        }
    }

    /// <summary>
    /// Also sets this page's mark, so it must be called even when only the mark matters.
    /// </summary>
    public bool CheckAbleToBuy()
    {
        var canBuy = Entries.Index().Any(pair =>
            SubUpgradeIsAbleToBuy(pair.Index, false) || (pair.Item.HasSpecialUpgrade && SubUpgradeIsAbleToBuy(pair.Index, true)));
        AbleToBuyArrow.SetActive(canBuy);
        return canBuy;
    }

    /// <summary>
    /// A main entry qualifies only at the tree's current level, a special line only while unbought.
    /// Either then needs enough DNA or an available video. Whether the entry has a special line at
    /// all is for the caller to check.
    /// </summary>
    public bool SubUpgradeIsAbleToBuy(int subUpgradeTreeIndex, bool isSpecialUpgrade)
    {
        var entry = Entries[subUpgradeTreeIndex];
        return (isSpecialUpgrade ? !entry.SpecialUpgradeIsBought : subUpgradeTreeIndex == TreeLevel)
            && (DNAPointsController.Instance.PointsCount >= entry.Price || FreeUpgradeRV.Instance.CanShow);
    }

    protected override void Tick()
    {
        // Comes first, so a touch ends the running scroll before a new one is considered. The
        // check below uses no margin: a card may be spawned just outside the view and still need
        // scrolling to.
        CheckToStopNavigation();
        // A tutorial's button does not stay out of view.
        if (!Pointer.IsDown && _scroolTweener?.IsActive != true
            && _buttonsPositions.Find(static other => other.HoldsTutorialButton) is { } target
            && !PositionIsVisible(target.Point, margin: 0))
        {
            NavigateTo(target.Point);
        }
    }

    /// <summary>
    /// A special line appears only once its main entry is bought.
    /// </summary>
    private bool ShowsSpecial(int treeIndex) => treeIndex < TreeLevel && Entries[treeIndex].HasSpecialUpgrade;

    private void NavigateTo(Node target)
    {
        // Turns the target's height in the content into a scroll fraction that centres it. With a
        // view 400 high, an overflow of 1000 and a target at 700, this gives (700 - 200) / 1000 =
        // 0.5.
        var height = UpgradeButtonsContainer.FromScreen(target.ScreenPosition).Y - UpgradeButtonsContainer.Bounds.Min.Y;
        var centred = Mathf.InverseLerp(0, ScrollRect.Overflow.Y, height - ScrollRect.Node.Size.Y / 2);
        _scroolTweener?.Kill();
        _scroolTweener = Tween.To(() => ScrollRect.NormalizedPosition, place => ScrollRect.NormalizedPosition = place,
            new Vector2(0, centred), NavigationDuration).Delayed(NavigationDelay).TiedTo(this);
    }

    /// <summary>
    /// Tests the place's single point, not the card's whole area, in the scroll view's own
    /// coordinates.
    /// </summary>
    private bool PositionIsVisible(Node point, float margin) =>
        ScrollRect.Node.Bounds.Grown(margin).Contains(ScrollRect.Node.FromScreen(point.ScreenPosition));

    /// <summary>
    /// Spawns as well as destroys: a place in range keeps its card or gets a new one. A place out
    /// of range is emptied unless it holds the tutorial's button, which must survive to be clicked.
    /// </summary>
    private void DestroyInvisibleButtons()
    {
        foreach (var (index, position) in _buttonsPositions.Index())
        {
            if (ButtonIsVisible(position))
            {
                position.AttachButton(position.AttachedButton ?? InstantiateButton(index, position.Point));
            }
            else if (!position.HoldsTutorialButton)
            {
                position.DestroyAttachedButton();
            }
        }
    }

    private UpgradeButtonOld InstantiateButton(int treeIndex, Node parent)
    {
        var button = parent.Instantiate(UpgradeButtonTemplate);
        var entry = Entries[treeIndex];
        button.SetTreeIndex(treeIndex);
        // Purchase handlers are attached here, once per spawned card, and not in UpdateButton,
        // which runs again after every purchase and would stack them.
        Sell(button, entry, entry.UpgradeType, isSpecialUpgrade: false);
        Sell(button.SpecialUpgradeButton, entry, entry.SpecialUpgradeType, isSpecialUpgrade: true);
        UpdateButton(button);
        return button;
    }

    private void Sell(UpgradeButtonOld? button, ParticleSubUpgradeSettings entry, SubUpgradeType type, bool isSpecialUpgrade)
    {
        // A card without a special button, or a type the tree does not know, gets no handler.
        if (button is null || ParticleUpgrade.GetSubUpgradeByType(type) is not { } line)
        {
            return;
        }
        button.OnClickUpgradeButton += () => ParticleUpgrade.Upgrade(entry, line, isSpecialUpgrade, () =>
        {
            TapticController.TriggerTaptic(TapticMode.Medium);
            // Cards are redrawn and places resized first, so that Show lays out and scrolls with
            // the new state. OnByUpgrade then lets the lab refresh its marks, and the card's own
            // delayed action comes last.
            UpdateAllButtons();
            Show();
            OnByUpgrade?.Invoke();
            button.OnBuyUpgradeHandler();
        });
    }

    private void UpdateButton(UpgradeButtonOld button)
    {
        var (index, entry) = (button.TreeIndex, Entries[button.TreeIndex]);
        if (ParticleUpgrade.GetSubUpgradeByType(entry.UpgradeType) is { } main)
        {
            // The last entry has nothing to connect to, so its line is switched off.
            button.Init(UpgradeInfoWindow, main, entry.Price, isBought: index < TreeLevel, isAbleToBuy: index == TreeLevel,
                entry.UpgradeLevelInTree, disableConnectionStick: index == Entries.Count - 1);
        }
        // Must follow the main card's Init, which hides the special line. The special line passes
        // as reached because its main entry is already bought.
        if (ShowsSpecial(index) && ParticleUpgrade.GetSubUpgradeByType(entry.SpecialUpgradeType) is { } special)
        {
            button.SpecialUpgradeButton?.Init(UpgradeInfoWindow, special, entry.Price, entry.SpecialUpgradeIsBought,
                isAbleToBuy: true, entry.SpecialUpgradeLevelInTree, disableConnectionStick: true);
            button.SpecialUpgradeButton?.Show();
        }
    }
}

using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>One tree as a scrolling chain of entries. Only those near the view have buttons.</summary>
public sealed class UpgradesScreenPage : PanelBase
{
    private const float NavigationDelay = 0.1f;
    private const float NavigationDuration = 1;

    private readonly List<ButtonPosition> _buttonsPositions = [];
    private Tween? _navigation;

    public event Action? OnByUpgrade;

    public required ParticleUpgrade ParticleUpgrade { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>The room that an entry takes in the list, with or without its button.</summary>
    public required Func<ParticleSubUpgradeSettings, Vector2> ButtonSize { get; init; }

    public required Template<UpgradeButtonOld> UpgradeButtonTemplate { get; init; }
    public required UpgradeInfoWindow UpgradeInfoWindow { get; init; }
    public required LabPageButton LabPageButton { get; init; }
    public required Node AbleToBuyArrow { get; init; }
    public float RangeFromContentBoundsToDestroy { get; init; } = 10;

    public bool BoughtFirstUpgrade => TreeLevel > 0;
    public UpgradeButtonOld FirstUpgradeButton => SpawnedButtons.First();

    private IEnumerable<UpgradeButtonOld> SpawnedButtons =>
        _buttonsPositions.Select(static position => position.AttachedButton).OfType<UpgradeButtonOld>();

    private IReadOnlyList<ParticleSubUpgradeSettings> Entries => ParticleUpgrade.SubUpgradesOrder;
    private int TreeLevel => ParticleUpgrade.CurrentLevel;

    public void PrepareButtons()
    {
        foreach (var entry in Entries)
        {
            var point = ScrollRect.Content.Child("ButtonContainer");
            point.Size = ButtonSize(entry);
            _buttonsPositions.Add(new ButtonPosition(point));
        }
        LabPageButton.OnClick += Show;
        ScrollRect.Scrolled += _ => DestroyInvisibleButtons();
    }

    public override void Show()
    {
        base.Show();
        Layout.UpdateAll();
        DestroyInvisibleButtons();
        NavigateTo(_buttonsPositions[Math.Min(TreeLevel, Entries.Count - 1)].Point);
    }

    public bool CheckAbleToBuy()
    {
        var canBuy = Entries.Index().Any(pair =>
            SubUpgradeIsAbleToBuy(pair.Index, false) || (pair.Item.HasSpecialUpgrade && SubUpgradeIsAbleToBuy(pair.Index, true)));
        AbleToBuyArrow.SetActive(canBuy);
        return canBuy;
    }

    public bool SubUpgradeIsAbleToBuy(int subUpgradeTreeIndex, bool isSpecialUpgrade)
    {
        var entry = Entries[subUpgradeTreeIndex];
        return (isSpecialUpgrade ? !entry.SpecialUpgradeIsBought : subUpgradeTreeIndex == TreeLevel)
            && (DNAPointsController.Instance.PointsCount >= entry.Price || FreeUpgradeRV.Instance.CanShow);
    }

    /// <summary>The player's own scrolling wins over the page's, but a tutorial's button does not stay out of view.</summary>
    protected override void Tick()
    {
        if (Pointer.IsDown)
        {
            _navigation?.Kill();
        }
        else if (_navigation?.IsActive != true && _buttonsPositions.Find(static other => other.HoldsTutorialButton) is { } target
            && !IsVisible(target, margin: 0))
        {
            NavigateTo(target.Point);
        }
    }

    private void NavigateTo(Node target)
    {
        var content = ScrollRect.Content;
        var height = content.FromScreen(target.ScreenPosition).Y - content.Bounds.Min.Y;
        var centred = Mathf.InverseLerp(0, ScrollRect.Overflow.Y, height - ScrollRect.Node.Size.Y / 2);
        _navigation?.Kill();
        _navigation = Tween.To(() => ScrollRect.NormalizedPosition, place => ScrollRect.NormalizedPosition = place,
            new Vector2(0, centred), NavigationDuration).Delayed(NavigationDelay).TiedTo(this);
    }

    private bool IsVisible(ButtonPosition position, float margin) =>
        ScrollRect.Node.Bounds.Grown(margin).Contains(ScrollRect.Node.FromScreen(position.Point.ScreenPosition));

    private void DestroyInvisibleButtons()
    {
        foreach (var (index, position) in _buttonsPositions.Index())
        {
            if (IsVisible(position, RangeFromContentBoundsToDestroy))
            {
                position.AttachedButton ??= InstantiateButton(index, position.Point);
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
        button.TreeIndex = treeIndex;
        Sell(button, entry, entry.UpgradeType, isSpecialUpgrade: false);
        Sell(button.SpecialUpgradeButton, entry, entry.SpecialUpgradeType, isSpecialUpgrade: true);
        UpdateButton(button);
        return button;
    }

    private void Sell(UpgradeButtonOld? button, ParticleSubUpgradeSettings entry, SubUpgradeType type, bool isSpecialUpgrade)
    {
        if (button is null || ParticleUpgrade.GetSubUpgradeByType(type) is not { } line)
        {
            return;
        }
        button.OnClickUpgradeButton += () => ParticleUpgrade.Upgrade(entry, line, isSpecialUpgrade, () =>
        {
            TapticController.TriggerTaptic(TapticMode.Medium);
            SpawnedButtons.ToList().ForEach(UpdateButton);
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
            button.Init(UpgradeInfoWindow, main, entry.Price, isBought: index < TreeLevel, isAbleToBuy: index == TreeLevel,
                entry.UpgradeLevelInTree, disableConnectionStick: index == Entries.Count - 1);
        }
        if (ParticleUpgrade.GetSubUpgradeByType(entry.SpecialUpgradeType) is { } special)
        {
            // Locked until its entry is bought, so that the player sees what lies ahead.
            button.SpecialUpgradeButton?.Init(UpgradeInfoWindow, special, entry.Price, entry.SpecialUpgradeIsBought,
                isAbleToBuy: index < TreeLevel, entry.SpecialUpgradeLevelInTree, disableConnectionStick: true);
            button.SpecialUpgradeButton?.SetActive(true);
        }
    }

    private sealed class ButtonPosition(Node point)
    {
        public Node Point => point;
        public UpgradeButtonOld? AttachedButton { get; set; }
        public bool HoldsTutorialButton => BaseButtonOld.ActiveTutorialButton?.Node.IsWithin(point) == true;

        public void DestroyAttachedButton()
        {
            AttachedButton = null;
            foreach (var entry in point.Children)
            {
                entry.Destroy();
            }
        }
    }
}

/*
 * Builds a button for each active upgrade and sells unlocks from the first to the last, keeping
 * only the number unlocked in the save. Init wires the events and registers RespawnButtons for
 * remote config updates, since settings decide both prices and which upgrades are listed.
 * RespawnButtons initialises the upgrades, restores their unlocks and then sets the next price or
 * the finished layout. UnlockUpgrade charges that price and moves the count on. Level purchases
 * from the info window, the buttons' offers and unlocks all leave through Announce.
 */
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>The laboratory: lists the vault's upgrades and unlocks them, strictly in order, for lab points.</summary>
public sealed class VaultUpgradeWindow : UpgradeWindow, IInteractible
{
    private readonly GameSettingValue<float> _defaultPrice = new(s => s.Gameplay_Settings.labEconomy.unlockCost.defaultValue);
    private readonly GameSettingValue<float> _priceStep =
        new(s => s.Gameplay_Settings.labEconomy.unlockCost.upgradeStatValueStep);
    private readonly IntSave _upgradesCount = new("VaultUpgradesCount");
    private readonly List<VaultUpgradeButton> _upgradeButtons = [];
    /// <summary>
    /// The price last put on the unlock button; UnlockUpgrade charges this same number, so the
    /// player pays what was shown.
    /// </summary>
    private int _unlockPrice;

    /// <summary>An upgrade was unlocked or bought: its name, its level and its top level.</summary>
    public event Action<string, int, int>? OnLabUpgrade;

    public Interaction Interaction { get; } = Interaction.OnlyAny(initially: TutorialActionType.any);

    /// <summary>In display order. Reading it leaves out those that are not on sale under the current reward option.</summary>
    public required IReadOnlyList<IVaultUpgrade> VaultUpgrades { get => [.. field.Where(upgrade => upgrade.IsActive)]; init; }
    public required Template<VaultUpgradeButton> UpgradeButtonTemplate { get; init; }
    public required VaultUpgradeInfoWindow InfoWindow { get; init; }
    public required Node ButtonsContainer { get; init; }
    public required UnlockVaultUpgradeButton UnlockVaultUpgradeButton { get; init; }
    public required ObjectsActivator ObjectsOnAllUnlock { get; init; }

    /// <summary>Moves into <see cref="DescriptionArea"/> once there is nothing left to unlock.</summary>
    public required Node ContentArea { get; init; }
    public required Node DescriptionArea { get; init; }

    /// <summary>
    /// Once all is unlocked MinPrice is null, and a comparison with null is false, so only the
    /// buttons' own levels count.
    /// </summary>
    public override bool CanUpgrade =>
        MinPrice <= PlayersMoney.Instance.LabPointsCount || _upgradeButtons.Exists(static button => button.CanUpgrade);

    public override BigInteger? MinPrice => IsAllUnlocked ? null : _unlockPrice;

    public BigInteger? UnlockPrice => MinPrice;

    /// <summary>
    /// Greater is possible as well as equal: with 6 unlocks saved and only 5 upgrades active, all 5
    /// are unlocked. It is also true while the list is still empty.
    /// </summary>
    private bool IsAllUnlocked => _upgradesCount.Value >= _upgradeButtons.Count;

    public void Init()
    {
        // These handlers are added without being removed first, so Init must run only once; a
        // second run would announce each level twice.
        InfoWindow.OnLabUpgrade += Announce;
        InfoWindow.OnOpenShop += Hide;
        UnlockVaultUpgradeButton.OnBuyClick += UnlockUpgrade;
        UnlockVaultUpgradeButton.OnOpenShop += Hide;
        AnalyticsSdkInitializer.Instance.WhenRemoteConfigUpdated(RespawnButtons);
    }

    /// <summary>
    /// While Interaction forbids acting, the window stays open and onCompleteAnim is not called
    /// from here.
    /// </summary>
    public override void Hide(Action? onCompleteAnim)
    {
        if (Interaction.CanAct)
        {
            base.Hide(onCompleteAnim);
        }
    }

    public void UnlockUpgrade()
    {
        // The order matters: with everything unlocked, nothing may be charged and the count would
        // be no valid index below.
        if (IsAllUnlocked || !PlayersMoney.Instance.SpendLabPoints(_unlockPrice))
        {
            return;
        }

        // The unlock is announced while the count still says how many there were before it.
        var button = _upgradeButtons[_upgradesCount.Value];
        button.Unlock(uprgade: true);
        _upgradesCount.Value++;
        // Must follow the increment, as both the finished check and the next price are worked out
        // from the new count.
        CheckAllButtonsUnlocked();
        ButtonsContainer.FindInParents<ScrollView>()?.CentreOn(button.Node);
    }

    protected override void Attached() => Interaction.Focus = new TutorialFocus(Node);

    private void RespawnButtons()
    {
        // Makes a repeated call replace the list instead of appending a second one.
        _upgradeButtons.ForEach(static button => button.Node.Destroy());
        _upgradeButtons.Clear();
        foreach (var upgrade in VaultUpgrades)
        {
            // Loads the level and fills the visual data, both of which button.Init reads.
            upgrade.Init();
            var button = ButtonsContainer.Instantiate(UpgradeButtonTemplate);
            button.Init(upgrade);
            button.OnUpgradeClick += () => InfoWindow.Show(upgrade);
            button.OnLabUpgrade += Announce;
            button.Offer?.OnLabUpgrade += Announce;
            button.Offer?.OnOpenShop += Hide;
            // The button is not in the list yet, so Count is its own index: with 3 unlocks saved,
            // indexes 0, 1 and 2 are unlocked and 3 stays locked.
            if (_upgradeButtons.Count < _upgradesCount.Value)
            {
                button.Unlock(uprgade: false);
            }

            _upgradeButtons.Add(button);
        }

        CheckAllButtonsUnlocked();
    }

    private void CheckAllButtonsUnlocked()
    {
        if (IsAllUnlocked)
        {
            ContentArea.SetParent(DescriptionArea);
            ContentArea.At(0, 0).Filling();
            ObjectsOnAllUnlock.SetActive(true);
        }
        else
        {
            UpdatePriceOnButton();
        }
    }

    private void UpdatePriceOnButton()
    {
        var rise = UpgradeCalculator.GetLinearUpgradeValue(_priceStep.Value, _upgradesCount.Value);
        // MathF.Round takes halves to the even number: a sum of 12.5 costs 12, and 13.5 costs 14.
        _unlockPrice = (int)MathF.Round(_defaultPrice.Value + rise);
        UnlockVaultUpgradeButton.SetPrice(_unlockPrice);
    }

    private void Announce(string name, int level, int maxLevel) => OnLabUpgrade?.Invoke(name, level, maxLevel);
}

using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Toasts;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>
/// Shows a vault upgrade's current and next value and sells that next level, in the list as in the info window.
/// </summary>
public sealed class VaultUpgradeOffer : Component
{
    private IVaultUpgrade? _vaultUpgrade;

    /// <summary>A level was bought: the upgrade's name, its level and its top level.</summary>
    public event Action<string, int, int>? OnLabUpgrade;

    public event Action? OnOpenShop
    {
        add => VaultUpgradeButton.OnOpenShop += value;
        remove => VaultUpgradeButton.OnOpenShop -= value;
    }

    public required Label TxtTitle { get; init; }
    public required Label TxtParameterName { get; init; }
    public required Label TxtParameters { get; init; }
    public required BuyVaultUpgradeButton VaultUpgradeButton { get; init; }
    public string ParametersFormat { get; init; } = "{0} > <color=#FF6800>{1}</color>";
    public string ParametersMaxFormat { get; init; } = "{0}";

    public void Show(IVaultUpgrade vaultUpgrade)
    {
        _vaultUpgrade?.OnVaultUpgrade -= Refresh;
        _vaultUpgrade = vaultUpgrade;
        vaultUpgrade.OnVaultUpgrade += Refresh;
        Refresh();
    }

    public void Refresh()
    {
        if (_vaultUpgrade is not { VisualData: var visual } upgrade)
        {
            return;
        }

        var isMax = upgrade.CurrentLevel >= upgrade.MaxLevel;
        TxtTitle.Text = visual.Name;
        TxtParameterName.Text = visual.ParameterName;
        TxtParameters.Text = string.Format(isMax ? ParametersMaxFormat : ParametersFormat, visual.CurrentValue, visual.NextValue);
        VaultUpgradeButton.SetPriceOrMax(isMax ? null : upgrade.Price);
    }

    public void Upgrade()
    {
        if (_vaultUpgrade is not { } upgrade || upgrade.CurrentLevel >= upgrade.MaxLevel)
        {
            return;
        }

        if (!PlayersMoney.Instance.SpendLabPoints(upgrade.Price))
        {
            MessageCanvas.Instance.NotEnoughMoneyMessage();
            return;
        }

        upgrade.Upgrade(saveOnUpgrade: true);
        OnLabUpgrade?.Invoke(upgrade.Name, upgrade.CurrentLevel, upgrade.MaxLevel);
    }

    protected override void Attached() => VaultUpgradeButton.OnBuyClick += Upgrade;

    // A button forgets its top-level look whenever it is enabled, which may happen just after this.
    protected override void Enabled() => Tween.After(0, Refresh).TiedTo(this);

    protected override void Destroyed() => _vaultUpgrade?.OnVaultUpgrade -= Refresh;
}

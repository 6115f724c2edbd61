/*
 * Opens on the upgrade passed to Show, draws its picture and texts, and leaves the sale to Offer.
 * Attached listens to Offer: a bought level refreshes the texts and is passed on through
 * OnLabUpgrade, while a wish for the shop closes the window first.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>Tells what one vault upgrade does, and sells its next level.</summary>
public sealed class VaultUpgradeInfoWindow : PanelBase
{
    private IVaultUpgrade _vaultUpgrade = null!;
    private VaultUpgradePreview? _preview;

    public event Action<string, int, int>? OnLabUpgrade;

    public event Action? OnOpenShop;

    public required VaultUpgradeOffer Offer { get; init; }
    public required Label TxtDescription { get; init; }
    public required Label TxtLevel { get; init; }

    /// <inheritdoc cref="VaultUpgradeButton.FormatLevelKey"/>
    public required LocalisedString FormatLevelKey { get; init; }
    public required Node PreviewHolder { get; init; }

    public void Show(IVaultUpgrade vaultUpgrade)
    {
        Show();
        _vaultUpgrade = vaultUpgrade;
        // Clears the picture from the previous opening, if there was one, so that the holder never
        // collects several.
        _preview?.Node.Destroy();
        _preview = vaultUpgrade.VisualData.PreviewTemplate is { } template ? PreviewHolder.Instantiate(template) : null;
        UpdateCharacteristics();
    }

    public void UpdateCharacteristics()
    {
        // Binding the same upgrade again is harmless: Offer drops its old subscription before it
        // adds the new one.
        Offer.Show(_vaultUpgrade);
        TxtDescription.Text = _vaultUpgrade.VisualData.Desctiption;
        TxtLevel.Text = FormatLevelKey.Format(_vaultUpgrade.CurrentLevel, _vaultUpgrade.MaxLevel);
    }

    public void Upgrade() => Offer.Upgrade();

    protected override void Attached()
    {
        Offer.OnLabUpgrade += (name, level, maxLevel) =>
        {
            UpdateCharacteristics();
            OnLabUpgrade?.Invoke(name, level, maxLevel);
        };
        Offer.OnOpenShop += () =>
        {
            Hide();
            OnOpenShop?.Invoke();
        };
    }
}

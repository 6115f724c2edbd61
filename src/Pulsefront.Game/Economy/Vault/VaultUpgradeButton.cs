/*
 * Shows one upgrade's level and whether the next can be afforded, and passes taps on through
 * OnUpgradeClick. Init binds the upgrade and must come before Unlock and before the first tick,
 * since both reach through it. Unlock either restores an earlier unlock or gives the first level
 * and announces it. OnVaultUpgrade keeps the level text current.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>One upgrade's place in the vault's list. A tap on it asks for the details.</summary>
public sealed class VaultUpgradeButton : Component
{
    private IVaultUpgrade _upgradable = null!;
    private VaultUpgradePreview? _preview;

    public event Action? OnUpgradeClick;

    /// <summary>The unlock has given the first level.</summary>
    public event Action<string, int, int>? OnLabUpgrade;

    public required Button Button { get; init; }
    public required ObjectsActivator UnlockObjects { get; init; }
    public required Node CanUpgradeIcon { get; init; }
    public required Node Holder { get; init; }
    public required Label TxtLevel { get; init; }

    /// <summary>Takes the level as {0}.</summary>
    public required LocalisedString FormatLevelKey { get; init; }

    /// <summary>Lets the list itself sell levels.</summary>
    public VaultUpgradeOffer? Offer { get; init; }

    public bool IsUnlocked { get; private set; }
    public BigInteger Price => _upgradable.Price;
    public bool IsMaxLevelUpgrade => _upgradable.CurrentLevel >= _upgradable.MaxLevel;
    public bool CanUpgrade => IsUnlocked && !IsMaxLevelUpgrade && Price <= PlayersMoney.Instance.LabPointsCount;

    public void Init(IVaultUpgrade upgradable)
    {
        _upgradable = upgradable;
        // Starts out locked; only Unlock turns these objects on.
        UnlockObjects.SetActive(false);
        _preview = upgradable.VisualData.PreviewButtonTemplate is { } template ? Holder.Instantiate(template) : null;
        Offer?.Show(upgradable);
        ShowLevel();
        upgradable.OnVaultUpgrade += ShowLevel;
    }

    /// <summary>
    /// False restores a saved unlock: the level has already been loaded, so nothing is added,
    /// animated or announced. True is for a fresh unlock, which the caller has already charged for.
    /// </summary>
    public void Unlock(bool uprgade)
    {
        IsUnlocked = true;
        UnlockObjects.SetActive(true);
        if (uprgade)
        {
            _upgradable.Upgrade(saveOnUpgrade: true);
            _preview?.PlayUnlockAnimation();
            // Comes after Upgrade so that listeners get the new level, 1 for an upgrade that stood
            // at 0.
            OnLabUpgrade?.Invoke(_upgradable.Name, _upgradable.CurrentLevel, _upgradable.MaxLevel);
        }
    }

    public void SetLevelNumber(int level) => TxtLevel.Text = FormatLevelKey.Format(level);

    public void Upgrade_ClickHandler() => OnUpgradeClick?.Invoke();

    protected override void Attached() => Button.Clicked += Upgrade_ClickHandler;

    /// <summary>
    /// Asked every frame because the lab point balance can change without any event from this
    /// upgrade.
    /// </summary>
    protected override void LateTick() => CanUpgradeIcon.SetActive(CanUpgrade);

    /// <summary>
    /// The upgrade outlives its button when the list is rebuilt; staying subscribed would have it
    /// write to a destroyed button's label.
    /// </summary>
    protected override void Destroyed() => _upgradable.OnVaultUpgrade -= ShowLevel;

    private void ShowLevel() => SetLevelNumber(_upgradable.CurrentLevel);
}

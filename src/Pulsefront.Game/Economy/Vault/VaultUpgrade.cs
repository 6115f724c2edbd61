/*
 * Gives vault upgrades their shared base: remotely set prices, a level cap, text for the screens
 * and a refresh when item perks change. Init loads the saved level, hands the values to VisualData
 * and subscribes to the perks. From then on a perk change runs OnUpgradeHandler, which rewrites
 * the text and raises OnVaultUpgrade. Subclasses build Value from the default, Gain and perk
 * bonuses.
 */
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.RemoteSettings.Records;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>
/// An upgrade that is bought with lab points and outlasts the restart. It is at level 0 until <see cref="Init"/>.
/// </summary>
public abstract class VaultUpgrade<T, V> : LinearUpgrade<T>, IVaultUpgrade, ISurvivesRestart
    where T : struct where V : IVaultUpgradeVisualData
{
    private readonly GameSettingValue<float> _defaultPrice = new(settings => Cost(settings).defaultValue);
    private readonly GameSettingValue<float> _stepPrice = new(settings => Cost(settings).upgradeStatValueStep);
    private readonly GameSettingValue<float> _increaseAdditionValue = new(settings => Cost(settings).increaseAdditionValue);
    private ItemPerksController? _perks;

    public event Action? OnVaultUpgrade;

    public required V VisualData { get; init; }

    /// <summary>The share of the default that each level adds.</summary>
    public float Step { get; init; } = 0.05f;

    public int MaxLevel => 25;
    public string Name => SaveName;
    public virtual bool IsActive => true;

    /// <summary>
    /// Worked out on each read from the current level and settings, so buying a level changes it; a
    /// buyer must pay before calling Upgrade.
    /// </summary>
    public BigInteger Price => UpgradeCalculator.GetProgressionPrice(
        _defaultPrice.Value, _stepPrice.Value * _increaseAdditionValue.Value, CurrentLevel, RoundType.Nearest);

    public override float IncreaseStep => Step;
    public override int StepUpgrade => 1;

    IVaultUpgradeVisualData IVaultUpgrade.VisualData => VisualData;

    /// <summary>What the levels add to the default.</summary>
    protected T Gain => base.Value;

    public virtual void Init()
    {
        // The level must be loaded first, because the current and next values written below depend
        // on it.
        LoadData();
        VisualData.SetDefaultValue(DefaultValue);
        SetValueOnVisualData();
        _perks = ItemPerksController.Instance;
        _perks.OnChange -= OnUpgradeHandler;
        _perks.OnChange += OnUpgradeHandler;
    }

    /// <summary>
    /// Also runs when perks change, so OnVaultUpgrade does not prove that a level was bought.
    /// </summary>
    public override void OnUpgradeHandler()
    {
        base.OnUpgradeHandler();
        // Listeners read the text from VisualData, so it must be rewritten before they are told.
        SetValueOnVisualData();
        OnVaultUpgrade?.Invoke();
    }

    protected static float Perk<TPerk>() where TPerk : ItemAdditionalPerkBase =>
        ItemPerksController.Instance.GetBonusValue<TPerk>();

    protected virtual void SetValueOnVisualData() => VisualData.SetCurrentAndNextValue(Value, GetNextValue());

    /// <summary>
    /// The perks stay null if Init never ran, and then there is nothing to unsubscribe.
    /// </summary>
    protected override void Destroyed() => _perks?.OnChange -= OnUpgradeHandler;

    private static UpgradeCost Cost(ProjectGameSettings settings) => settings.Gameplay_Settings.labEconomy.upgradeCost;
}

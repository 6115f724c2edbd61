namespace Pulsefront.Game.Economy.Vault;

/// <summary>The words, values and pictures that stand for a vault upgrade.</summary>
public interface IVaultUpgradeVisualData
{
    string Name { get; }
    string ParameterName { get; }
    string Desctiption { get; }
    string CurrentValue { get; }
    string NextValue { get; }
    Template<VaultUpgradePreview>? PreviewTemplate { get; }
    Template<VaultUpgradePreview>? PreviewButtonTemplate { get; }

    void SetDefaultValue(object defaultValue);

    void SetCurrentAndNextValue(object currentValue, object nextValue);
}

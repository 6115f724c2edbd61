/*
 * Keeps an upgrade's default, current and next values and formats them each time a text is read,
 * so the texts follow the last values set. The upgrade pushes values in as objects, which lets
 * screens use the interface without knowing T.
 */
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>Writes an upgrade's values as text. Values of another type than its own are ignored.</summary>
public class VaultUpgradeVisualData<T> : IVaultUpgradeVisualData where T : struct, INumber<T>
{
    private T _defaultValue;
    private T _currentValue;
    private T _nextValue;

    public required LocalisedString NameKey { get; init; }
    public required LocalisedString ParameterNameKey { get; init; }
    public required OutputParameterFormatter<T> FormatValue { get; init; }

    /// <summary>Takes the current value as {0}.</summary>
    public required LocalisedString DesctiptionFormat { get; init; }
    public virtual Template<VaultUpgradePreview>? PreviewTemplate { get; init; }
    public Template<VaultUpgradePreview>? PreviewButtonTemplate { get; init; }

    public string Name => NameKey.ToString();
    public string ParameterName => ParameterNameKey.ToString();
    public string CurrentValue => FormatValue.GetFormatedValue(_defaultValue, _currentValue);
    public string NextValue => FormatValue.GetFormatedValue(_defaultValue, _nextValue);
    public virtual string Desctiption => DesctiptionFormat.Format(CurrentValue);

    /// <summary>
    /// Unboxing does not convert: with T as float, a boxed int 5 gives null here and the old
    /// default stays.
    /// </summary>
    public void SetDefaultValue(object defaultValue) => _defaultValue = defaultValue as T? ?? _defaultValue;

    public void SetCurrentAndNextValue(object currentValue, object nextValue)
    {
        // Both values must be of type T or neither is stored, so a new current value is never
        // paired with an old next one.
        if (currentValue is T current && nextValue is T next)
        {
            (_currentValue, _nextValue) = (current, next);
        }
    }
}

/*
 * Writes a bonus's description and its values, already turned into text by the layouts, into the
 * labels of one row.
 */
namespace Pulsefront.Game.Items.Lists;

/// <summary>A row with a bonus's description, and its value before and after.</summary>
public sealed class ItemBonusSlot : Component
{
    public required Label DesriptionText { get; init; }
    public Label? CurrentNextValueText { get; init; }
    public string CurrentNextValueTextFormat { get; init; } = "{0} > {1}";
    public string MaxValueTextFormat { get; init; } = "{0}";

    public bool IsActive => Node.IsActive;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void Init(string bonusDescription, string prevValue, string nextValue, bool isMaxLevel)
    {
        DesriptionText.Text = bonusDescription;
        // With values 5 and 6 the default formats give "5 > 6", or just "5" at the top level,
        // where nextValue is passed but not used.
        CurrentNextValueText?.Text = string.Format(
            isMaxLevel ? MaxValueTextFormat : CurrentNextValueTextFormat, prevValue, nextValue);
    }
}
